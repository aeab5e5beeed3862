namespace Quorvane.Game.Art.Trails;

/// <summary>
/// Leaves fading after-images behind a fighter for as long as some skill wants them. Templates store it disabled.
/// </summary>
public sealed class SpriteGhostTrail : Component
{
    private const float SwitchOffDelay = 0.1f;

    /// <summary>The sprites that are copied.</summary>
    public required SceneObject SpriteAnimRoot;
    public Shader ghostShader = Shaders.Ghost;
    public Color GhostColor = Color.Hex(0x7fd8ff, 0.6f);
    public string GhostColorProperty = "_GhostColor";
    public SortingLayer ghostSortingLayer;
    public int ghostSortingOrder = DrawOrder.AfterImages;
    public float ghostLifeTime = 1;

    /// <summary>The distance that earns one ghost. It must be positive.</summary>
    public float minimumSpawnDistance = 1;

    private UsingType _usingType;
    private Routine? _deactiveRoutine;
    private Vector3 _lastPos;
    private float _travelDistanceBeforeLastSpawn;

    /// <summary>Who wants the trail.</summary>
    [Flags]
    public enum UsingType
    {
        None = 0,
        Dash = 1,
        Charge = 2,
        GodOfWar = 4,
    }

    /// <summary>The ghosts dropped so far; none before the trail first runs.</summary>
    public GhostRenderer? Ghosts { get; private set; }

    public void SetEnable(UsingType usingType)
    {
        _usingType |= usingType;
        UpdateUsingEnable();
    }

    public void SetDisable(UsingType usingType)
    {
        _usingType &= ~usingType;
        UpdateUsingEnable();
    }

    protected override void OnEnabled() => _lastPos = SpriteAnimRoot.Transform.Position;

    protected override void OnStarted()
    {
        _lastPos = SpriteAnimRoot.Transform.Position;

        // A root of its own, so that the ghosts stay where they were dropped.
        Ghosts = new SceneObject("GhostParent").Add(new GhostRenderer
        {
            LifeTime = ghostLifeTime,
            Material = new Material(ghostShader).With(GhostColorProperty, GhostColor),
            SortingLayer = ghostSortingLayer,
            SortingOrder = ghostSortingOrder,
        });
    }

    protected override void OnPhysicsStep()
    {
        var position = SpriteAnimRoot.Transform.Position;
        _travelDistanceBeforeLastSpawn += Vector3.Distance(_lastPos, position);
        if (_travelDistanceBeforeLastSpawn < minimumSpawnDistance)
        {
            return;
        }

        var count = Math.Max((int)(_travelDistanceBeforeLastSpawn / minimumSpawnDistance), 1);
        for (var i = count - 1; i >= 0; i--)
        {
            Ghosts!.Drop(SpriteAnimRoot, Vector3.Lerp(position, _lastPos, (float)i / count));
        }

        _lastPos = position;
        _travelDistanceBeforeLastSpawn = 0;
    }

    protected override void OnDisabled()
    {
        // Switching the object off ends the routine that was about to do this.
        if (_deactiveRoutine is not null)
        {
            SwitchOff();
        }
    }

    protected override void OnDestroyed()
    {
        Ghosts?.Material?.Destroy();
        Ghosts?.SceneObject.Destroy();
    }

    private void UpdateUsingEnable()
    {
        if (_usingType != UsingType.None)
        {
            this.StopCoroutine(ref _deactiveRoutine);
            Enabled = true;
        }
        else if (!IsRunning)
        {
            SwitchOff();
        }
        else
        {
            _deactiveRoutine ??= this.Invoke(SwitchOffDelay, SwitchOff);
        }
    }

    private void SwitchOff()
    {
        this.StopCoroutine(ref _deactiveRoutine);
        Enabled = false;
    }
}
