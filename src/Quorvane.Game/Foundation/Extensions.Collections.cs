/*
 * Adds shorthand calls to arrays, lists, sequences and dictionaries. The random helpers all draw
 * through Utility.Random, whose upper bound is exclusive. RandomShuffle, RemoveLast and Sort
 * change the collection they are given and return that same instance, so calls can be chained
 * without a copy.
 */
namespace Quorvane.Game.Foundation;

public static partial class Extensions
{
    public static bool Exists<T>(this T[] items, Predicate<T> match) => Array.Exists(items, match);

    public static T? Find<T>(this T[] items, Predicate<T> match) => Array.Find(items, match);

    public static int FindIndex<T>(this T[] items, Predicate<T> match) => Array.FindIndex(items, match);

    public static void ForEach<T>(this IEnumerable<T> items, Action<T> action)
    {
        foreach (var item in items)
        {
            action(item);
        }
    }

    /// <summary>Any one of the items, or the type's default when there are none.</summary>
    public static T? RandomPick<T>(this IEnumerable<T> items)
    {
        // A sequence without an indexer, such as a dictionary's Values, is copied first, so it is
        // enumerated once and then counted and indexed.
        var list = items as IReadOnlyList<T> ?? [.. items];
        return list.Count == 0 ? default : list[Utility.Random(0, list.Count)];
    }

    public static TValue? RandomPick<TKey, TValue>(this Dictionary<TKey, TValue> map) where TKey : notnull =>
        map.Values.RandomPick();

    public static List<T> RandomShuffle<T>(this List<T> items)
    {
        Shuffle(items);
        return items;
    }

    public static T[] RandomShuffle<T>(this T[] items)
    {
        Shuffle(items);
        return items;
    }

    public static List<T> RemoveLast<T>(this List<T> items, int count)
    {
        // With 3 items, a count of 5 removes all 3 and a negative count removes none.
        var removed = Math.Clamp(count, 0, items.Count);
        items.RemoveRange(items.Count - removed, removed);
        return items;
    }

    public static T[] Sort<T>(this T[] items, Comparison<T> comparison)
    {
        Array.Sort(items, comparison);
        return items;
    }

    private static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            // The bound i + 1 lets an item swap with itself, which an even shuffle needs.
            var other = Utility.Random(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
