namespace Quorvane.Engine.Tests.Objects;

/// <summary>A bare host and a diary of calls. An exception that the test did not take off the log fails it.</summary>
public abstract class DiaryTest : IDisposable
{
    protected DiaryTest() => Log.Written += entry => Logged.Add(entry.Message);

    protected Host Host { get; } = new(new HostOptions());

    protected List<string> Diary { get; } = [];

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Logged);
    }

    /// <summary>Checks what was written since the last check.</summary>
    protected void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(' ', Diary));
        Diary.Clear();
    }

    protected void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
        }
    }

    private protected Probe AddProbe(string name, SceneObject? target = null) =>
        (target ?? new SceneObject(name)).Add(new Probe(name, Diary));
}
