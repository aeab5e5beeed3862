namespace Quorvane.Game.Accounts.Saves;

/// <summary>The rewarded ads that one feature may still offer today. Days change at midnight, server time.</summary>
public sealed class DailyAdCounter(AccountSave.SaveKey section)
{
    private EncryptInt _count;

    public int LeftToday => DayTick == Today ? Count : TableManager.Instance.DayAdsCount;

    /// <summary>The date of the last ad.</summary>
    internal long DayTick { get; private set; }

    /// <summary>What was left on that date.</summary>
    internal int Count => _count.Value;

    private static long Today => AccountManager.Instance.ServerTime.Now.Date.Ticks;

    /// <summary>Counts one ad as watched.</summary>
    public void Decrease()
    {
        Restore(Today, LeftToday - 1);
        AccountManager.Instance.AccountSave.SetShouldSaveKey(section);
    }

    internal void Restore(long dayTick, int count)
    {
        DayTick = dayTick;
        _count.Value = count;
    }
}
