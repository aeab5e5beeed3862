namespace Quorvane.Game.Foundation;

/// <summary>Idle objects by key, first in, first out. Hiding and resetting them is the owner's business.</summary>
public sealed class SimplePool<TKey, TValue> where TKey : notnull where TValue : class
{
    private const float _stayTime = 0.5f;
    private const int InitialCapacity = 5;

    private readonly Dictionary<TKey, Queue<Entry>> _pool = [];
    private readonly HashSet<TValue> _idle = new(ReferenceEqualityComparer.Instance);

    /// <summary>Makes an object when none is ready.</summary>
    public required Func<TKey, TValue> CreateDelegate { get; set; }

    public IReadOnlyCollection<TKey> Keys => _pool.Keys;

    public int GetCount(TKey key) => _pool.GetValueOrDefault(key)?.Count ?? 0;

    public void PreCache(TKey key, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Enqueue(key, CreateDelegate(key));
        }
    }

    /// <param name="isStay">Whether the object rests for a moment of game time before it is handed out again.</param>
    public void Enqueue(TKey key, TValue item, bool isStay = false)
    {
        if (!_pool.TryGetValue(key, out var queue))
        {
            _pool[key] = queue = new(InitialCapacity);
        }

        if (!_idle.Add(item))
        {
            throw new InvalidOperationException(
                $"SimplePool already has item {item}/{typeof(TValue).Name}/{item.GetHashCode()}");
        }

        queue.Enqueue(new Entry(Clock.Time, isStay ? Clock.Time + _stayTime : 0, item));
    }

    /// <summary>
    /// Hands to <paramref name="release"/> the idle objects of each key beyond the <paramref name="kept"/> latest, and
    /// any put back before <paramref name="returnedBefore"/>, longest idle first. Those still resting stay, as someone
    /// may yet be done with them.
    /// </summary>
    public void Trim(int kept, Action<TValue> release, float returnedBefore = float.NegativeInfinity)
    {
        foreach (var queue in _pool.Values)
        {
            while (queue.TryPeek(out var head) && head.ReadyTime <= Clock.Time
                && (queue.Count > kept || head.ReturnedAt < returnedBefore))
            {
                _idle.Remove(queue.Dequeue().Item);
                release(head.Item);
            }
        }
    }

    /// <summary>The head of the queue when it is ready; otherwise a new object.</summary>
    public TValue Dequeue(TKey key)
    {
        if (!_pool.TryGetValue(key, out var queue) || !queue.TryPeek(out var head) || head.ReadyTime > Clock.Time)
        {
            return CreateDelegate(key);
        }

        _idle.Remove(queue.Dequeue().Item);
        return head.Item;
    }

    private readonly record struct Entry(float ReturnedAt, float ReadyTime, TValue Item);
}
