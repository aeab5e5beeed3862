namespace Quorvane.Game.Accounts.Saves;

/// <summary>The arithmetic of whatever the player holds a number of.</summary>
internal static class Stock
{
    /// <summary>Stays between none and the cap. Spending more than is held means that a price went unchecked.</summary>
    public static int Add(int held, long change, int cap = int.MaxValue)
    {
        if (held + change < 0)
        {
            Log.Warning($"Spent {-change} of a stock of {held}.");
        }

        return (int)Math.Clamp(held + change, 0, cap);
    }
}
