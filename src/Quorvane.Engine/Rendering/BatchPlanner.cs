using System.Runtime.InteropServices;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// Sorts quads into as few batches as it can. A quad may join an earlier batch as long as nothing drawn after that
/// batch lies under it, so a screen of icons and labels takes a few draw calls and looks exactly the same.
/// </summary>
internal sealed class BatchPlanner
{
    private const int Columns = 48;
    private const int Rows = 64;

    private readonly List<DrawBatch> _batches = [];
    private readonly List<DrawState> _states = [];
    private readonly List<int> _stateOfBatch = [];

    // For each cell of the view, the last batch that draws in it.
    private readonly int[] _topBatch = new int[Columns * Rows];
    private Vector2 _origin;
    private Vector2 _cellsPerUnit;
    private int _state;

    public Span<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Begin(Rect view)
    {
        _batches.Clear();
        _states.Clear();
        _stateOfBatch.Clear();
        Array.Clear(_topBatch);
        _origin = view.Min;
        _cellsPerUnit = new Vector2(Columns, Rows) / view.Size;
    }

    public void Use(DrawState state)
    {
        _state = _states.IndexOf(state);
        if (_state < 0)
        {
            _state = _states.Count;
            _states.Add(state);
        }
    }

    /// <summary>Counts one quad with these corners into a batch, and gives that batch's index.</summary>
    public int Place(Vector2 min, Vector2 max)
    {
        var (first, last) = (CellAt(min), CellAt(max));
        var width = last.Column - first.Column + 1;
        var lowest = 0;
        for (var row = first.Row; row <= last.Row; row++)
        {
            foreach (var top in _topBatch.AsSpan(row * Columns + first.Column, width))
            {
                lowest = Math.Max(lowest, top);
            }
        }

        var batch = _stateOfBatch.IndexOf(_state, lowest);
        if (batch < 0)
        {
            batch = _batches.Count;
            _batches.Add(new DrawBatch(_states[_state], 0, 0));
            _stateOfBatch.Add(_state);
        }

        for (var row = first.Row; row <= last.Row; row++)
        {
            _topBatch.AsSpan(row * Columns + first.Column, width).Fill(batch);
        }

        Batches[batch].QuadCount++;
        return batch;
    }

    private (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (point - _origin) * _cellsPerUnit;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }
}
