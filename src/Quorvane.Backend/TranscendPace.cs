namespace Quorvane.Backend;

/// <summary>
/// How fast a weapon can transcend past the transcend table's last level, where the table no longer caps it. The game
/// plays its show after every success and sends the next level no sooner than that show has ended, so the backend
/// takes one level past the table for each show's length since the player was made, and no more.
/// </summary>
/// <remarks>
/// Nothing else that a step needs is bound to time: the partner of grade 16 can be a clone of the equipped weapon,
/// whose gems the shop hands over at every click. The show is the one wait that no table can shorten, and it bounds a
/// real player whatever the tables or their live patches say.
/// </remarks>
public static class TranscendPace
{
    /// <summary>The show of a successful transcend, in real time. It takes the pointer while it plays.</summary>
    public const float SuccessShowSeconds = 10;

    public static TimeSpan Step { get; } = TimeSpan.FromSeconds(SuccessShowSeconds);

    /// <summary>The highest level that a weapon of a player made <paramref name="age"/> ago can have reached.</summary>
    /// <param name="lastTableLevel">The transcend table's last level, which any player may send.</param>
    public static int HighestLevel(int lastTableLevel, TimeSpan age)
    {
        var steps = Math.Max(age.Ticks, 0) / Step.Ticks;
        return (int)Math.Min(lastTableLevel + steps, int.MaxValue);
    }
}
