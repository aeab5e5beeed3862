namespace Quorvane.Engine.Objects;

/// <summary>
/// One piece of a <see cref="Objects.SceneObject"/>'s behaviour. Its life runs: created, enabled, started, then frames,
/// disabled, destroyed. An exception in any of these calls is logged and ends only that call.
/// </summary>
public abstract partial class Component
{
    internal HookSlots HookSlots;

    private bool _enabled = true;
    private bool _isCreated;
    private bool _isStarted;
    private bool _getsFrames;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    /// <summary>This component's own switch. It gates the frame calls but lets routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes this component off its object once the frame's updates are over.</summary>
    public void Remove() => World.Doom(SceneObject, this, 0);

    public void RemoveNow()
    {
        Destroy();
        SceneObject.Forget(this);
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    internal void Attach(SceneObject sceneObject) => (SceneObject, Transform) = (sceneObject, sceneObject.Transform);

    internal void Create()
    {
        if (!_isCreated && !IsDestroyed && SceneObject.IsActiveInHierarchy)
        {
            _isCreated = true;
            Log.Guard(this, static self => self.OnCreated());
        }
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the switches. Safe to call again from a callback.</summary>
    internal void SyncRunning()
    {
        var shouldRun = _isCreated && _enabled && !IsDestroyed && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        SyncFrames();
        if (!shouldRun)
        {
            Log.Guard(this, static self => self.OnDisabled());
            return;
        }

        if (!_isStarted)
        {
            World.AwaitStart(this);
        }

        Log.Guard(this, static self => self.OnEnabled());
    }

    internal void Start()
    {
        if (IsRunning && !_isStarted)
        {
            _isStarted = true;
            SyncFrames();
            Log.Guard(this, static self => self.OnStarted());
        }
    }

    internal void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllRoutines();
        SyncRunning();
        if (_isCreated)
        {
            Log.Guard(this, static self => self.OnDestroyed());
        }
    }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Once, before this component's first frame or physics step.</summary>
    protected internal virtual void OnStarted()
    {
    }

    /// <summary>Before each physics step; never while game time stands still.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>Every frame, also while game time stands still.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after all updates and routines.</summary>
    protected internal virtual void OnAfterFrame()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Once, and only if the component was created.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>This object, or one of its ancestors, was given another parent.</summary>
    protected internal virtual void OnReparented()
    {
    }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnSuspended(bool suspended)
    {
    }

    /// <summary>The game is about to end; everything still exists.</summary>
    protected internal virtual void OnQuit()
    {
    }

    private void SyncFrames()
    {
        var shouldGetFrames = IsRunning && _isStarted;
        if (shouldGetFrames == _getsFrames)
        {
            return;
        }

        _getsFrames = shouldGetFrames;
        if (shouldGetFrames)
        {
            World.Join(this);
        }
        else
        {
            World.Leave(this);
        }
    }
}
