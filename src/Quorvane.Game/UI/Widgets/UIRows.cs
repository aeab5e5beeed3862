namespace Quorvane.Game.UI;

/// <summary>The like parts of a container, built when first needed and from then on only hidden and shown.</summary>
public sealed class UIRows<T>(Component container) : IReadOnlyList<T> where T : UIView, new()
{
    private readonly List<T> _built = [];

    /// <summary>How many are shown.</summary>
    public int Count { get; private set; }

    public T this[int index] => _built[index];

    /// <summary>Shows so many. Those that were shown and stay so are not disturbed.</summary>
    public void Resize(int count)
    {
        while (_built.Count < count)
        {
            _built.Add(UIView.Create<T>(container));
        }

        Count = count;
        for (var i = 0; i < _built.Count; i++)
        {
            _built[i].SceneObject.SetActiveEx(i < count);
        }
    }

    /// <summary>Shows one for each item, each from the start of its entrance.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        Resize(0);
        foreach (var item in items)
        {
            Resize(Count + 1);
            fill(_built[Count - 1], item);
        }
    }

    public IEnumerator<T> GetEnumerator() => _built.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
