namespace Quorvane.Engine.Rendering;

public enum TargetFormat
{
    Rgba,

    /// <summary>One channel of eight bits.</summary>
    Red,
}

public enum TargetFilter
{
    Bilinear,
    Point,
}

/// <summary>A texture to draw into. Targets are borrowed from a pool, and their contents start undefined.</summary>
public sealed class RenderTarget : Texture
{
    private const int FramesKeptIdle = 60;

    private static readonly List<RenderTarget> _idle = [];

    private int _idleFrames;

    static RenderTarget() => RunState.OnReset(() =>
    {
        _idle.Clear();
        RentedCount = 0;
    });

    private RenderTarget(int width, int height)
        : base("Render target", width, height)
    {
    }

    /// <summary>How many are borrowed now: it grows when something leaks.</summary>
    public static int RentedCount { get; private set; }

    public TargetFormat Format { get; private init; }

    public TargetFilter Filter { get; private init; }

    /// <summary>A shader that is still given a released target reads black.</summary>
    public bool IsReleased { get; private set; }

    public static RenderTarget Rent(
        int width, int height, TargetFormat format = TargetFormat.Rgba, TargetFilter filter = TargetFilter.Bilinear)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        RentedCount++;
        for (var i = _idle.Count - 1; i >= 0; i--)
        {
            var target = _idle[i];
            if (target.HasSize(width, height) && target.Format == format && target.Filter == filter)
            {
                _idle.RemoveAt(i);
                target.IsReleased = false;
                return target;
            }
        }

        return new RenderTarget(width, height) { Format = format, Filter = filter };
    }

    /// <summary>The held target when it still has this size; otherwise it is swapped for one that has.</summary>
    public static RenderTarget Keep(
        RenderTarget? held, int width, int height,
        TargetFormat format = TargetFormat.Rgba, TargetFilter filter = TargetFilter.Bilinear)
    {
        if (held is { IsReleased: false } && held.HasSize(Math.Max(width, 1), Math.Max(height, 1)))
        {
            return held;
        }

        held?.Release();
        return Rent(width, height, format, filter);
    }

    public void Release()
    {
        if (!IsReleased)
        {
            IsReleased = true;
            _idleFrames = 0;
            RentedCount--;
            _idle.Add(this);
        }
    }

    /// <summary>Gives the device back the memory of targets that nobody has wanted for a while.</summary>
    internal static void TrimPool(IGraphicsDevice device)
    {
        for (var i = _idle.Count - 1; i >= 0; i--)
        {
            if (++_idle[i]._idleFrames > FramesKeptIdle)
            {
                device.Free(_idle[i]);
                _idle.RemoveAt(i);
            }
        }
    }

    private bool HasSize(int width, int height) => Width == width && Height == height;
}
