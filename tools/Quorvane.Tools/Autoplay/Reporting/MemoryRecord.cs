namespace Quorvane.Tools.Autoplay.Reporting;

/// <summary>
/// The managed memory at rest. Pools swell in a fight and are emptied between stages, so it is weighed as each stage
/// begins. The board's pool lasts until the scene is loaded again, so the lightest of half an hour counts.
/// </summary>
public sealed class MemoryRecord
{
    private const int StagesCompared = 25;

    private readonly Queue<long> _weights = new(StagesCompared);
    private long? _baseline;
    private GameState _state;

    public void Observe()
    {
        var state = GameManager.Instance.GameState;
        if (state == GameState.GamePlaying && _state == GameState.GameStageClear)
        {
            if (_weights.Count == StagesCompared)
            {
                _weights.Dequeue();
            }

            _weights.Enqueue(GC.GetTotalMemory(forceFullCollection: true));
        }

        _state = state;
    }

    /// <param name="isBaseline">Whether later figures are compared with this one, unless with an earlier.</param>
    public string Describe(bool isBaseline)
    {
        if (_weights.Count == 0)
        {
            return "memory not weighed yet";
        }

        var bytes = _weights.Min();
        _baseline ??= isBaseline ? bytes : null;
        var size = $"memory {bytes / 1e6:F2} MB";
        return _baseline is { } then ? $"{size} ({(double)bytes / then:0%} of that after hour 1)" : size;
    }
}
