namespace Quorvane.Engine.Hosting;

/// <summary>
/// Runs one game, a frame at a time. It owns the clock, the input and the random source, so the same game runs in a
/// window, or with none and faster than real time.
/// </summary>
public sealed class Host : IDisposable
{
    /// <summary>The length of a frame. Some rules count frames, so every host keeps to it.</summary>
    public const double FrameTime = 1.0 / 60;

    private static Host? _current;

    private bool _hasQuit;

    public Host(HostOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("A process runs one game at a time: dispose the other host first.");
        }

        _current = this;
        Options = options;
        RunState.Reset();
        Chance.Seed(options.Seed);
    }

    /// <summary>Raised once a frame, when everything has moved and the frame is ready to be drawn.</summary>
    public event Action? Drawing;

    public static Host Current => _current ?? throw new InvalidOperationException("No game is running.");

    public HostOptions Options { get; }

    public InputQueue Input { get; } = new();

    /// <summary>Plays one frame that lasts the given real time.</summary>
    public void Step(double seconds = FrameTime)
    {
        Clock.BeginFrame(seconds);
        SceneLoader.BeginFrame();
        Input.BeginFrame();
        World.StartNewcomers();
        PointerRouter.Step();

        while (Clock.BeginPhysicsStep())
        {
            World.Run(Hook.PhysicsStep);
            PhysicsWorld.Step();
            RoutineScheduler.Resume(RoutinePhase.PhysicsStep);
        }

        PhysicsWorld.ShowBetweenSteps();
        World.Run(Hook.Frame);
        TweenRunner.Update();
        RoutineScheduler.Resume(RoutinePhase.Frame);
        SceneLoader.SwapWhenAllowed();
        World.Run(Hook.AfterFrame);
        World.DestroyDoomed();
        Canvas.LayOutAll();

        Drawing?.Invoke();
        RoutineScheduler.Resume(RoutinePhase.EndOfFrame);
    }

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetSuspended(bool suspended) => World.Broadcast(component => component.OnSuspended(suspended));

    /// <summary>Tells the game that it is about to end, while all of it still exists.</summary>
    public void Quit()
    {
        if (!_hasQuit)
        {
            _hasQuit = true;
            World.Broadcast(component => component.OnQuit());
        }
    }

    /// <summary>
    /// Drops the game where it stands, as the end of the process would. <see cref="Quit"/> first to save.
    /// </summary>
    public void Dispose()
    {
        if (_current == this)
        {
            RunState.Reset();
            _current = null;
        }
    }
}
