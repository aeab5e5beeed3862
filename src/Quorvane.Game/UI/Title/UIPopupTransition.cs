namespace Quorvane.Game.UI;

/// <summary>The curtain that covers the screen while one scene gives way to the next.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupTransition : PopupSingleton<UIPopupTransition>
{
    private const string DissolveValue = "_DissolveVal";
    private const float Uncovered = 0;
    private const float Covered = 1;
    private const float FadeSeconds = 1;

    private readonly Material _curtain = Materials.NewDissolve();
    private Tween _doFadeOut = null!;
    private Tween _doFadeIn = null!;
    private Action? _finishCallback;

    public override int HierarchyOrder => 2;

    /// <summary>From 0, with the screen clear, to 1, with it covered.</summary>
    public float Coverage
    {
        get => _curtain.GetFloat(DissolveValue);
        private set => _curtain.Set(DissolveValue, value);
    }

    /// <summary>
    /// Covers the screen. With a callback the curtain then stays until the caller closes or lifts it.
    /// </summary>
    public void OpenFadeOut(Action? finishCallback = null) => Fade(_doFadeOut, Uncovered, finishCallback);

    /// <summary>Uncovers the screen. With a callback the popup then stays open until the caller closes it.</summary>
    public void OpenFadeIn(Action? finishCallback = null) => Fade(_doFadeIn, Covered, finishCallback);

    public override void EscapeProcess()
    {
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Sounds("sfx_transition");
        ui.Group(
            ui.Solid(Palette.Ink).Blocking(),
            ui.Picture(Assets.Sprite("Title", "Title_Wordmark")).Scaled(0.6f)).Fill().Grouped().Material = _curtain;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _doFadeOut = FadeTo(Covered);
        _doFadeIn = FadeTo(Uncovered);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _curtain.Destroy();
    }

    private Tween FadeTo(float coverage) =>
        Tweens.Value(SceneObject, () => Coverage, value => Coverage = value, coverage, FadeSeconds)
            .WithEase(Ease.Linear).Unscaled().Kept().Paused().OnComplete(OnFinishFade);

    private void Fade(Tween fade, float from, Action? finishCallback)
    {
        // A fade still under way would otherwise answer this one's callback early, and then again.
        _doFadeOut.Pause();
        _doFadeIn.Pause();
        _finishCallback = finishCallback;
        Coverage = from;
        fade.Restart();
        OpenPopup();
    }

    private void OnFinishFade()
    {
        if (_finishCallback is null)
        {
            ClosePopup(false);
        }
        else
        {
            _finishCallback();
        }
    }
}
