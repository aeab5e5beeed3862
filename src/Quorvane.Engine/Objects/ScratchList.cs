namespace Quorvane.Engine.Objects;

/// <summary>
/// An empty list on loan until it is disposed, for walking a snapshot without allocating. Loans may nest.
/// Main thread only.
/// </summary>
public readonly struct ScratchList<T> : IDisposable
{
    private static readonly Stack<List<T>> _spare = new();

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(_spare.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        _spare.Push(Items);
    }
}
