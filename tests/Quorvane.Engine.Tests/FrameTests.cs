namespace Quorvane.Engine.Tests;

/// <summary>A base for tests that play frames of an empty game, and fail on any exception it logs.</summary>
public abstract class FrameTests : IDisposable
{
    private readonly List<LogEntry> _problems = [];

    protected FrameTests() => Log.Written += _problems.Add;

    protected Host Host { get; } = new(new HostOptions());

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_problems);
    }

    protected void Play(float seconds)
    {
        for (var frames = MathF.Round(seconds * 60); frames > 0; frames--)
        {
            Host.Step();
        }
    }

    protected long BytesAllocatedIn(float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
