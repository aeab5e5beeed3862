namespace Quorvane.Game.Seeds;

/// <summary>The routine behind automatic merging in both areas.</summary>
public static class MergeLoop
{
    /// <summary>
    /// Merges one pair each interval, in passes from grade 1 up. A pass never goes back to a lower grade, and is
    /// given up as soon as <paramref name="mayMerge"/> says no.
    /// </summary>
    public static IEnumerator Run(SeedTable.SeedType type, int lastGrade, float interval, Func<bool> mayMerge)
    {
        var wait = WaitSecondPool.Get(interval);
        while (true)
        {
            yield return wait;
            for (var grade = 1; grade <= lastGrade && mayMerge();)
            {
                if (SeedManager.Instance.MergeOldestPair(type, grade))
                {
                    yield return wait;
                }
                else
                {
                    grade++;
                }
            }
        }
    }
}
