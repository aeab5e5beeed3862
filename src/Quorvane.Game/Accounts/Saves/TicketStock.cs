namespace Quorvane.Game.Accounts.Saves;

/// <summary>The entry tickets of one mode. They recharge up to a cap, which rewards may exceed.</summary>
public sealed class TicketStock
{
    private EncryptInt _count;
    private long _chargeTicks;

    public int Value => _count.Value;

    public int Cap { get; private set; }

    /// <summary>When the next ticket arrives; 0 while none is charging.</summary>
    public long ChargeTick { get; private set; }

    /// <summary>A negative count spends tickets.</summary>
    public void Add(int count)
    {
        Restore(Stock.Add(Value, count), ChargeTick);
        AccountManager.Instance.AccountSave.SetShouldSaveKey(AccountSave.SaveKey.Tower);
    }

    internal void Refill(int cap, int chargeHours)
    {
        _count.Value = Cap = cap;
        _chargeTicks = chargeHours * TimeSpan.TicksPerHour;
    }

    internal void Restore(int count, long chargeTick)
    {
        _count.Value = count;
        ChargeTick = count >= Cap ? 0 : chargeTick;
        if (count < Cap && chargeTick == 0)
        {
            ChargeTick = AccountManager.Instance.ServerTime.Now.Ticks + _chargeTicks;
        }
    }

    /// <summary>Adds at most one ticket, so time spent away is caught up a frame at a time.</summary>
    internal void Recharge(long nowTick)
    {
        if (ChargeTick != 0 && nowTick > ChargeTick)
        {
            ChargeTick += _chargeTicks;
            Add(1);
        }
    }
}
