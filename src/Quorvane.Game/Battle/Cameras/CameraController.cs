/*
 * Eases the rig toward a tracked target each frame, while shakes and zooms act on the Camera
 * itself and other calls switch covers and overlays on. OnCreated has to run before any fade,
 * since it builds the two tweens that StartFadeOut and StartFadeIn restart. A shake or zoom
 * instead makes a new tween and ends the one before it.
 */
namespace Quorvane.Game.Battle.Cameras;

/// <summary>
/// The battle's camera rig: it follows the hero, shakes, zooms, and carries the covers and the overlays.
/// </summary>
public sealed class CameraController : ExistSingleton<CameraController>
{
    private const float FollowTime = 0.2f;
    private const float FadeTime = 1;
    private const float ZoomTime = 0.5f;

    private static readonly ShaderId _dissolve = "_DissolveVal";

    private Tween? _doShake;
    private Tween? _doZoom;
    private Tween _doFadeOut = null!;
    private Tween _doFadeIn = null!;
    private Transform? _trackingTarget;
    private Vector3 _trackingOffset;
    /// <summary>
    /// SmoothDamp's state between frames. It is kept when the target changes, so the rig swings
    /// over from its present speed.
    /// </summary>
    private Vector3 _currentVelocity;
    /// <summary>
    /// Setting it does not zoom by itself; the next SetOrthographicSizeRate reads it. With 10 here,
    /// a rate of 1.5 brings the half height to 15.
    /// </summary>
    private float _originOrthographicSize;

    public required Camera Camera { get; init; }

    public required SpriteRenderer FadeOutCover { get; init; }

    public required SpriteRenderer FadeInCover { get; init; }

    /// <summary>Like <see cref="Boss"/> and <see cref="Victory"/>, it hides itself when it has played.</summary>
    public required SceneObject Clear { get; init; }

    public required SceneObject Boss { get; init; }

    public required SceneObject Dead { get; init; }

    public required SceneObject Victory { get; init; }

    public void SetTrackingTarget(Transform? target, Vector3 offset = default) =>
        (_trackingTarget, _trackingOffset) = (target, offset);

    public void Shake(float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        // Ends the earlier shake at its final value rather than midway, so that the new one does
        // not start from a displaced camera.
        _doShake?.Kill(complete: true);
        _doShake = Camera.Transform.Shake(duration, strength, vibrato, randomness, fadeOut);
    }

    /// <summary>Sets the half height that a zoom rate of 1 stands for.</summary>
    public void SetOriginOrthographicSize(float size) => _originOrthographicSize = size;

    public void SetOrthographicSizeRate(float rate)
    {
        var size = _originOrthographicSize * rate;
        // Not completed, unlike a shake: the next zoom sets out from the height reached so far.
        _doZoom?.Kill();
        if (Camera.HalfHeight != size)
        {
            _doZoom = Tweens.Value(SceneObject, () => Camera.HalfHeight, to => Camera.HalfHeight = to, size, ZoomTime);
        }
    }

    /// <summary>
    /// The cover stays active after its tween ends, until StartFadeIn swaps it for the other.
    /// </summary>
    public void StartFadeOut()
    {
        ShowCover(FadeOutCover);
        _doFadeOut.Restart();
    }

    public void StartFadeIn()
    {
        ShowCover(FadeInCover);
        _doFadeIn.Restart();
    }

    public void ShowClear()
    {
        Clear.SetActive(true);
        SoundManager.Instance.Play("sfx_stage_clear");
    }

    public void ShowBoss()
    {
        Boss.SetActive(true);
        SoundManager.Instance.Play("sfx_boss_warning");
    }

    public void SetActiveDeadFx(bool isActive) => Dead.SetActive(isActive);

    public void ShowVictory() => Victory.SetActive(true);

    protected override void OnCreated()
    {
        base.OnCreated();
        _doFadeOut = Dissolve(FadeOutCover, from: 0, to: 1);
        _doFadeIn = Dissolve(FadeInCover, from: 1, to: 0).OnComplete(() => FadeInCover.SceneObject.SetActive(false));
        _originOrthographicSize = Camera.HalfHeight;
    }

    protected override void OnFrame()
    {
        // Without a live target the rig stays where it is. The goal includes z, so the offset also
        // sets the rig's depth relative to the target.
        if (_trackingTarget.IsLive())
        {
            var goal = _trackingTarget.Position + _trackingOffset;
            Transform.Position =
                Vectors.SmoothDamp(Transform.Position, goal, ref _currentVelocity, FollowTime, Clock.Delta);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        FadeOutCover.Material?.Destroy();
        FadeInCover.Material?.Destroy();
    }

    private void ShowCover(SpriteRenderer cover)
    {
        FadeOutCover.SceneObject.SetActive(cover == FadeOutCover);
        FadeInCover.SceneObject.SetActive(cover == FadeInCover);
    }

    /// <summary>
    /// Kept lets a finished tween be restarted, and Paused holds it back until the first fade is
    /// asked for.
    /// </summary>
    private Tween Dissolve(SpriteRenderer cover, float from, float to) =>
        Tweens.Value(SceneObject, () => from, value => cover.Material?.Set(_dissolve, value), to, FadeTime)
            .From(from).WithEase(Ease.Linear).Kept().Paused();
}
