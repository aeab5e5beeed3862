namespace Quorvane.Game.Seeds.Board;

/// <summary>
/// The board below the battle: two areas side by side, and a camera that shows one at a time. The camera covers the
/// whole screen, so that a dragged seed and the effects at the buttons can be seen above the board.
/// </summary>
[PrefabPath("Game")]
public sealed class SeedStage : PrefabSingleton<SeedStage>
{
    private const string DissolveProperty = "_DissolveVal";
    private const float FadeTime = 1;
    private const float DesignWidth = 720;
    private const float DesignHeight = 1280;
    private const float LowHPShare = 0.31f;
    private const float ShakeHintDelay = 3;
    private const int ShakeHintSeedCount = 10;

    private Tween _doFadeOut = null!;
    private Tween _doFadeIn = null!;
    private float _worldCameraDefaultOrthographicSize;
    private float _worldCameraAspect;
    private Effect? _shakeHint;

    public enum Space
    {
        None,
        Seed,
        Smith,
    }

    public static Vector3 SeedCenter => new(300, -3.24f, 0);

    public static Vector3 SmithCenter => new(330, -3.24f, 0);

    public static Vector3 ShakeHintPosition => new(300, 0, 0);

    public required Camera SeedCamera { get; init; }

    public required BoardSpace SeedSpace { get; init; }

    public required BoardSpace SmithSpace { get; init; }

    /// <summary>The board's top edge, where the battle's view begins.</summary>
    public required Transform TopPivot { get; init; }

    public required SceneObject LowHPCover { get; init; }

    public required SpriteRenderer FadeInOut { get; init; }

    /// <summary>Hides itself when it has played, as does <see cref="FocusArrow"/>.</summary>
    public required SceneObject DeadCover { get; init; }

    public required SceneObject FocusArrow { get; init; }

    public Bounds SeedSpaceBounds { get; private set; }

    public Bounds SmithSpaceBounds { get; private set; }

    /// <summary>The area in view.</summary>
    public Space SpaceValue { get; private set; }

    /// <summary>
    /// Whether the hint to hold Space is on screen. It takes the place where the first-play hint writes, so that one
    /// steps aside meanwhile.
    /// </summary>
    public bool IsShakeHintShown => _shakeHint is { IsDestroy: false, SceneObject.IsActive: true };

    public BoardSpace GetSpace(bool isSmith) => isSmith ? SmithSpace : SeedSpace;

    public Bounds GetBounds(bool isSmith) => isSmith ? SmithSpaceBounds : SeedSpaceBounds;

    public void Initialize()
    {
        SeedStageInput.Instance.Initialize();
        SeedSpace.SetDraggingState(false);
        SmithSpace.SetDraggingState(false);
        SeedSpaceBounds = SeedSpace.SpaceArea.Bounds;
        SmithSpaceBounds = SmithSpace.SpaceArea.Bounds;
    }

    /// <summary>Gives the battle and the world screen what the board leaves of the screen.</summary>
    public void AdjustmentStageView()
    {
        var controller = CameraController.Instance;
        var camera = controller.Camera;
        camera.Viewport = camera.Viewport with { Y = SeedCamera.WorldToViewport(TopPivot.Position).Y };
        UIManager.Instance.WorldCamera.Viewport = camera.Viewport;
        camera.HalfHeight = _worldCameraDefaultOrthographicSize * Math.Clamp(_worldCameraAspect / camera.Aspect, 1, 2);
        controller.SetOriginOrthographicSize(camera.HalfHeight);
    }

    public void MoveSeedSpace()
    {
        MoveCamera(SeedSpace, Space.Seed);
        StartRoutine(ProcessShakeNoti(), nameof(ProcessShakeNoti));
    }

    public void MoveSmithSpace() => MoveCamera(SmithSpace, Space.Smith);

    public void ShowDead() => DeadCover.SetActiveEx();

    public void ShowArrow() => FocusArrow.SetActiveEx();

    /// <summary>Plays the sound only while that area is in view.</summary>
    public void PlaySound(Space space, string name)
    {
        if (SpaceValue == space)
        {
            SoundManager.Instance.Play(name);
        }
    }

    public void StartFadeOut()
    {
        ShowFadeCover(0);
        _doFadeOut.Restart();
    }

    public void FadeOutImmediately() => ShowFadeCover(1);

    public void StartFadeIn()
    {
        ShowFadeCover(1);
        _doFadeIn.Restart();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var camera = CameraController.Instance.Camera;
        _worldCameraDefaultOrthographicSize = camera.HalfHeight;
        _worldCameraAspect = DesignWidth / (DesignHeight - camera.Viewport.Y * DesignHeight);
        _doFadeOut = MakeFade(from: 0, to: 1);
        _doFadeIn = MakeFade(from: 1, to: 0).OnComplete(() => FadeInOut.SceneObject.SetActive(false));
        AdjustmentStageView();
    }

    protected override void OnFrame() => LowHPCover.SetActiveEx(
        UnitManager.Instance.Player is { IsAlive: true } hero && hero.GetHPPercent() < LowHPShare);

    private IEnumerator ProcessShakeNoti()
    {
        yield return WaitSecondPool.Get(ShakeHintDelay);
        if (SeedManager.Instance.GetSeeds().Count(seed => seed is Seed { Grade: Seed.TopGrade }) >= ShakeHintSeedCount)
        {
            _shakeHint = EffectManager.Instance.PlayEffect(EffectId.ShakeHint, ShakeHintPosition);
        }
    }

    private void MoveCamera(BoardSpace area, Space space)
    {
        var camera = SeedCamera.Transform;
        camera.LocalPosition = camera.LocalPosition with { X = area.Transform.LocalPosition.X };
        SpaceValue = space;
        StopRoutine(nameof(ProcessShakeNoti));
    }

    private Tween MakeFade(float from, float to) =>
        Tweens.Value(SceneObject, () => from, SetDissolve, to, FadeTime).Kept().Paused();

    private void ShowFadeCover(float dissolve)
    {
        _doFadeOut.Pause();
        _doFadeIn.Pause();
        FadeInOut.SceneObject.SetActive(true);
        SetDissolve(dissolve);
    }

    private void SetDissolve(float value) => FadeInOut.Material!.Set(DissolveProperty, value);
}
