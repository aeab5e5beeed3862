namespace Quorvane.Game.UI;

/// <summary>
/// Numbered levels with a free prize and a pass prize each. A prize can be claimed once its level is reached and the
/// one before it on the same lane has been claimed.
/// </summary>
public abstract class RewardTrack(ShopTable.Product pass, string reason)
{
    /// <summary>From so many levels on, a player without the pass is shown what it would bring at once.</summary>
    private const int LevelsWorthSumming = 10;

    public ShopTable.Product Pass => pass;

    public abstract int LastLevel { get; }

    public abstract int ReachedLevel { get; }

    public abstract bool HasPass { get; }

    /// <summary>Whether one tap takes both prizes of a level when both are due.</summary>
    public abstract bool ClaimsBothLanes { get; }

    public bool HasUnclaimed => CanClaim(Lane.Free, NextLevel(Lane.Free)) || CanClaim(Lane.Pass, NextLevel(Lane.Pass));

    /// <summary>The level that a list opens on.</summary>
    public int OpeningLevel => Math.Clamp(
        HasPass ? Math.Min(NextLevel(Lane.Free), NextLevel(Lane.Pass)) : GetClaimedLevel(Lane.Free), 1, LastLevel);

    /// <summary>The pass prizes that wait for a player without the pass; null while they are too few to show.</summary>
    public Prize? WaitingPassPrize => !HasPass && PassTracks.Sum(track => track.ReachedLevel) >= LevelsWorthSumming
        ? Prize.Sum(PassTracks.SelectMany(track => track.ReachedPassPrizes))
        : null;

    protected static AccountSaveTower Towers => AccountManager.Instance.AccountSaveTower;

    protected static TableManager Tables => TableManager.Instance;

    /// <summary>All the tracks that this one's pass opens.</summary>
    protected virtual IEnumerable<RewardTrack> PassTracks => [this];

    private IEnumerable<Prize> ReachedPassPrizes =>
        Enumerable.Range(1, ReachedLevel).Select(level => GetPrize(Lane.Pass, level));

    public abstract Prize GetPrize(Lane lane, int level);

    public abstract int GetClaimedLevel(Lane lane);

    public int NextLevel(Lane lane) => GetClaimedLevel(lane) + 1;

    public bool IsReached(int level) => level <= ReachedLevel;

    public bool IsClaimed(Lane lane, int level) => level <= GetClaimedLevel(lane);

    public bool IsLocked(Lane lane) => lane == Lane.Pass && !HasPass;

    public bool CanClaim(Lane lane, int level) => !IsLocked(lane) && IsReached(level) && level == NextLevel(lane);

    /// <summary>Whether the player has taken all that the level holds for them.</summary>
    public bool IsDone(int level) => IsClaimed(Lane.Free, level) && (!HasPass || IsClaimed(Lane.Pass, level));

    /// <summary>Pays a prize that is due and records the claim. Null when there was nothing to take.</summary>
    public TrackClaim? Claim(Lane lane, int level)
    {
        if (!CanClaim(lane, level) || GetPrize(lane, level).IsEmpty)
        {
            return null;
        }

        var lanes = Array.FindAll(
            Enum.GetValues<Lane>(), other => other == lane || (ClaimsBothLanes && CanClaim(other, level)));
        var prize = Prize.Sum(lanes.Select(taken => GetPrize(taken, level)));
        Array.ForEach(lanes, taken => SetClaimedLevel(taken, level));
        OnClaimed(level);
        prize.Pay(reason);
        return new TrackClaim(level, prize, lanes.Contains(Lane.Free));
    }

    /// <summary>The row of a level in a table that starts over when it runs out.</summary>
    protected static T RepeatingRow<T>(int level) where T : TableBase
    {
        var rows = Tables.GetTableArray<T>();
        return rows[(level - 1) % rows.Length];
    }

    protected abstract void SetClaimedLevel(Lane lane, int level);

    protected virtual void OnClaimed(int level)
    {
    }
}
