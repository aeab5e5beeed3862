namespace Quorvane.Game.Data;

/// <summary>Results with weights, kept as running totals with the rarest result first.</summary>
internal sealed class RateTable
{
    private (int Result, float Total)[] _entries = [];

    public float Total => _entries.Length == 0 ? 0 : _entries[^1].Total;

    public void Fill(IEnumerable<(int Result, float Weight)> weights)
    {
        _entries = [.. weights.OrderBy(entry => entry.Weight).ThenByDescending(entry => entry.Result)];
        for (var i = 1; i < _entries.Length; i++)
        {
            _entries[i].Total += _entries[i - 1].Total;
        }
    }

    /// <summary>The result that a draw from 0 to <see cref="Total"/>, both included, lands on.</summary>
    public int Find(float draw)
    {
        foreach (var entry in _entries)
        {
            if (entry.Total > draw)
            {
                return entry.Result;
            }
        }

        return _entries[^1].Result;
    }
}
