namespace Quorvane.Backend;

/// <summary>
/// How a duel moves the challenger's arena points. The game scores its own battles by these, and the backend takes
/// no other values, so the two cannot drift apart.
/// </summary>
public static class ArenaPoints
{
    /// <summary>What a first win gives a player who has never been placed.</summary>
    public const int Placement = 2;

    /// <summary>The most that a win can give, well short of what a statistic can hold.</summary>
    public const int Max = 2_000_000_000;

    /// <summary>A score of 0 would mean that the player has never been placed.</summary>
    public const int Lowest = 1;

    /// <summary>The point that a challenge costs is taken as it starts, so that quitting is no way around it.</summary>
    public static int AfterChallenge(int points) => Math.Max(points - 1, Lowest);

    /// <summary>
    /// Beating someone placed higher overtakes them. Any other win gives back the point that the challenge cost.
    /// </summary>
    /// <param name="points">The winner's, from before the challenge.</param>
    /// <param name="beatenPoints">The beaten player's.</param>
    /// <param name="isBeatenAbove">Whether the beaten player stood above the winner; see <see cref="IsAbove"/>.</param>
    public static int AfterWin(int points, int beatenPoints, bool isBeatenAbove) =>
        points <= 0 ? Placement
        : isBeatenAbove ? Math.Min(beatenPoints, Max - 1) + 1
        : points;

    /// <summary>Whether another player stands above one with these points. Among equal scores the other does.</summary>
    public static bool IsAbove(int otherPoints, int points) => otherPoints >= points;
}
