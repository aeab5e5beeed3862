namespace Quorvane.Tools.Autoplay.Habits.Board;

/// <summary>A habit on one area of the board. It can tell what it would do there before the board is turned.</summary>
public abstract class BoardHabit
{
    protected static List<SeedBase> Seeds => SeedManager.Instance.GetSeeds();

    protected static IEnumerable<SeedWeapon> Weapons => SeedManager.Instance.GetSmithSeeds().Cast<SeedWeapon>();

    /// <summary>Whether its move is worth turning away from the other area for at once.</summary>
    public virtual bool IsUrgent => false;

    /// <summary>Null when there is nothing to do.</summary>
    public abstract Action<Hand>? Plan();

    protected static Action<Hand>? Throw(SeedBase? seed) =>
        seed?.CanThrow() == true ? hand => hand.Throw(seed) : null;

    /// <summary>Merges the first of the seeds that has a partner among them.</summary>
    protected static Action<Hand>? MergeFirstPair(IEnumerable<SeedBase> candidates)
    {
        var seeds = candidates.ToList();
        foreach (var seed in seeds)
        {
            if (seeds.Find(seed.CanMergeWith) is { } partner)
            {
                return hand => hand.Merge(partner, onto: seed);
            }
        }

        return null;
    }
}
