namespace Quorvane.Tools.Autoplay.Habits.Board;

/// <summary>Merges plain seeds, the best first, and leaves to automatic merging what that will do.</summary>
public sealed class MergeSeeds : BoardHabit
{
    public override Action<Hand>? Plan()
    {
        var leastGrade = Sight.Save.IsAutoMergeRunning ? Seed.TopGrade : 1;
        return MergeFirstPair(
            Seeds.Where(seed => seed is Seed && seed.Grade >= leastGrade).OrderByDescending(seed => seed.Grade));
    }
}
