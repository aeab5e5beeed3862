/*
 * Polls the mouse and keyboard each frame and drives a single SeedDrag with them. A press picks
 * the nearest seed in the area in view, later frames move its ghost, and a release, a suspension
 * or a block on game input drops it. IsSeedDragging guards each of these steps, so ending a touch
 * twice does nothing. Initialize has to run first, since it creates the drag and supplies the
 * camera; until then OnFrame returns at once.
 */
namespace Quorvane.Game.Seeds.Board;

/// <summary>Turns the pointer into drags on the board, and the space bar into a shake of it.</summary>
public sealed class SeedStageInput : ExistSingleton<SeedStageInput>
{
    /// <summary>How far beside a seed a press still picks it up.</summary>
    private const float GrabMargin = 0.35f;
    /// <summary>
    /// Holding the space bar thus tries at most five merges a second.
    /// </summary>
    private const float ShakeInterval = 0.2f;

    private Camera _seedCamera = null!;
    private SeedDrag? _seedDrag;
    /// <summary>
    /// From the pressed point to the seed's centre, so the ghost does not jump to the pointer. A
    /// seed at x 300.3 pressed at 300 gives 0.3, which is added to each later pointer position.
    /// </summary>
    private Vector3 _selectOffset;
    private float _lastShakeTime;

    public bool IsSeedDragging { get; private set; }

    private Vector3 PointerPosition => _seedCamera.ScreenToWorld(Mouse.Position);

    public SeedBase? GetDraggingSeed() => _seedDrag?.SourceSeed;

    public void Initialize()
    {
        var stage = SeedStage.Instance;
        _seedDrag = TemplateRegistry.Instantiate(SeedDrag.TemplatePath, stage.Transform).Require<SeedDrag>();
        _seedDrag.Initalize();
        _seedCamera = stage.SeedCamera;
    }

    protected override void OnStarted() => EventAggregator.Instance.Subscribe<InputState>(OnInputState);

    protected override void OnDestroyed()
    {
        EventAggregator.Instance.Unsubscribe<InputState>(OnInputState);
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (_seedDrag is null || !ApplicationManager.Instance.IsAllowInput(InputType.Game))
        {
            return;
        }

        if (Mouse.WasPressed)
        {
            ProcessTouchBegan();
        }

        // Also in the frame of the release, so that a quick flick lands where it ended.
        ProcessTouchMoved();
        // Tests the held state and not a release event, so a drag also ends if the release itself
        // went unseen. In idle frames the call falls through on IsSeedDragging.
        if (!Mouse.IsHeld)
        {
            ProcessTouchEnded();
        }

        // WasPressed is asked as well, to catch a tap that was already over when the frame began.
        var isShaken = Keyboard.IsHeld(Key.Space) || Keyboard.WasPressed(Key.Space);
        if (isShaken && Clock.UnscaledTime >= _lastShakeTime + ShakeInterval)
        {
            ProcessDeviceShake();
            _lastShakeTime = Clock.UnscaledTime;
        }
    }

    protected override void OnSuspended(bool suspended)
    {
        if (suspended)
        {
            ProcessTouchEnded();
        }
    }

    private void OnInputState(InputState state)
    {
        // OnFrame stops handling the pointer once game input is blocked, so a running drag has to
        // be ended here or it would hang until input returns.
        if (state is { InputType: InputType.Game, IsAllow: false })
        {
            Keyboard.ReleaseAll();
            ProcessTouchEnded();
        }
    }

    private void ProcessTouchBegan()
    {
        // A press over the interface belongs to the interface, and no seed may be picked up while
        // a jackpot is processing.
        if (IsSeedDragging || SeedManager.Instance.IsJackpotProcessing
            || UIManager.Instance.IsPointerOverGameObject(Mouse.Position))
        {
            return;
        }

        var point = PointerPosition;
        var seeds = SeedManager.Instance.GetAreaSeeds(SeedStage.Instance.SpaceValue == SeedStage.Space.Smith);
        if (SeedSearch.Nearest(seeds, point, GrabMargin) is { } seed)
        {
            IsSeedDragging = true;
            _seedDrag!.StartDrag(seed);
            _selectOffset = (seed.Transform.Position - point).IgnoreZ();
            HapticManager.Instance.PlayHaptic(HapticManager.HapticType.LightImpact);
        }
    }

    private void ProcessTouchMoved()
    {
        if (IsSeedDragging)
        {
            _seedDrag!.OnDrag(PointerPosition + _selectOffset);
        }
    }

    private void ProcessTouchEnded()
    {
        if (IsSeedDragging)
        {
            // Cleared first: a drop may open a popup, which blocks input and so ends the touch again.
            IsSeedDragging = false;
            _seedDrag!.StopDrag();
        }
    }

    private void ProcessDeviceShake()
    {
        var seeds = SeedManager.Instance;
        // Merges only plain seeds, up to the top grade, whichever area is in view. The haptic
        // follows only if a pair was really merged.
        if (!IsSeedDragging && !seeds.IsJackpotProcessing
            && seeds.MergeOldestPair(SeedTable.SeedType.Seed, Seed.TopGrade))
        {
            HapticManager.Instance.PlayHaptic(HapticManager.HapticType.LightImpact);
        }
    }
}
