namespace Quorvane.Tools.Autoplay.Reporting;

/// <summary>
/// The managed memory at rest. Pools swell in a fight and are emptied between stages, so it is weighed as each stage
/// begins, and a period counts by its lightest: only what is never let go can raise that.
/// </summary>
public sealed class MemoryRecord
{
    private long _lightest = long.MaxValue;
    private long? _baseline;
    private GameState _state;

    public void Observe()
    {
        var state = GameManager.Instance.GameState;
        if (state == GameState.GamePlaying && _state == GameState.GameStageClear)
        {
            Weigh();
        }

        _state = state;
    }

    /// <param name="isBaseline">Whether later periods are compared with this one, unless with an earlier.</param>
    public string EndPeriod(bool isBaseline)
    {
        Weigh();
        (var bytes, _lightest) = (_lightest, long.MaxValue);
        _baseline ??= isBaseline ? bytes : null;
        return $"memory {bytes / 1e6:F2} MB" + ((double)bytes / _baseline is { } growth ? $" ({growth:0%} of hour 1)" : "");
    }

    private void Weigh() => _lightest = Math.Min(_lightest, GC.GetTotalMemory(forceFullCollection: true));
}
