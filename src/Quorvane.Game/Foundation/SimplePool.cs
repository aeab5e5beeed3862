namespace Quorvane.Game.Foundation;

/// <summary>Idle objects by key, first in, first out. Hiding and resetting them is the owner's business.</summary>
public sealed class SimplePool<TKey, TValue> where TKey : notnull where TValue : class
{
    private const float _stayTime = 0.5f;
    private const int InitialCapacity = 5;

    private readonly Dictionary<TKey, Idle> _pool = [];

    /// <summary>Makes an object when none is ready.</summary>
    public required Func<TKey, TValue> CreateDelegate { get; set; }

    public IReadOnlyCollection<TKey> Keys => _pool.Keys;

    public int GetCount(TKey key) => _pool.GetValueOrDefault(key)?.Queue.Count ?? 0;

    public void PreCache(TKey key, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Enqueue(key, CreateDelegate(key));
        }
    }

    /// <summary>Puts an object back. Only the same object twice under the same key is refused.</summary>
    /// <param name="isStay">Whether the object rests for a moment of game time before it is handed out again.</param>
    public void Enqueue(TKey key, TValue item, bool isStay = false)
    {
        if (!_pool.TryGetValue(key, out var idle))
        {
            _pool[key] = idle = new();
        }

        if (!idle.Items.Add(item))
        {
            throw new InvalidOperationException(
                $"SimplePool already has item {item}/{typeof(TValue).Name}/{item.GetHashCode()}");
        }

        idle.Queue.Enqueue(new Entry(Clock.Time, isStay ? Clock.Time + _stayTime : 0, item));
    }

    /// <summary>
    /// Hands to <paramref name="release"/> the idle objects of each key beyond the <paramref name="kept"/> latest, and
    /// any put back before <paramref name="returnedBefore"/>, longest idle first. Those still resting stay, as someone
    /// may yet be done with them.
    /// </summary>
    public void Trim(int kept, Action<TValue> release, float returnedBefore = float.NegativeInfinity)
    {
        foreach (var idle in _pool.Values)
        {
            while (idle.Queue.TryPeek(out var head) && head.ReadyTime <= Clock.Time
                && (idle.Queue.Count > kept || head.ReturnedAt < returnedBefore))
            {
                release(idle.TakeHead());
            }
        }
    }

    /// <summary>The head of the queue when it is ready; otherwise a new object.</summary>
    public TValue Dequeue(TKey key) =>
        _pool.TryGetValue(key, out var idle) && idle.Queue.TryPeek(out var head) && head.ReadyTime <= Clock.Time
            ? idle.TakeHead()
            : CreateDelegate(key);

    private readonly record struct Entry(float ReturnedAt, float ReadyTime, TValue Item);

    /// <summary>The idle objects of one key, in the order they came back, and as a set to find a double return.</summary>
    private sealed class Idle
    {
        public Queue<Entry> Queue { get; } = new(InitialCapacity);

        public HashSet<TValue> Items { get; } = new(ReferenceEqualityComparer.Instance);

        public TValue TakeHead()
        {
            var item = Queue.Dequeue().Item;
            Items.Remove(item);
            return item;
        }
    }
}
