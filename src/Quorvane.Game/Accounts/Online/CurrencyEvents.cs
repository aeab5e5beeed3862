namespace Quorvane.Game.Accounts.Online;

/// <summary>Reports the gains and spends of one currency that are large enough to interest the operator.</summary>
internal sealed class CurrencyEvents(string currency, Func<AccountSaveGame, EncryptInt> held)
{
    private const float ReportedShare = 0.4f;

    private int _threshold;

    public void MeasureAgainst(int largeReward) => _threshold = (int)MathF.Floor(ReportedShare * largeReward);

    public void Gain(string? reason, long amount)
    {
        if (amount >= _threshold)
        {
            Write("gain", reason, amount, []);
        }
    }

    /// <summary>The id and the level are those of what was paid for, or 0.</summary>
    public void Use(string? reason, int amount, int id, int level)
    {
        if (amount >= _threshold)
        {
            Write("use", reason, amount, [("ID", id), ("Level", level)]);
        }
    }

    private void Write(string change, string? reason, long amount, (string Key, int Value)[] details) =>
        AccountManager.Instance.Account.WritePlayerEvent(
            $"player_{currency}_{change}",
            [
                ("Type", string.IsNullOrEmpty(reason) ? "null" : reason),
                ($"{change}_amount", amount),
                ("current_amount", held(AccountManager.Instance.AccountSaveGame)),
                .. details.Where(detail => detail.Value > 0),
            ]);
}
