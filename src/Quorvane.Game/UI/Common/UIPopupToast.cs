namespace Quorvane.Game.UI;

/// <summary>The one short notice: it fades in, stays a while and fades out, and the game goes on under it.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupToast : PopupSingleton<UIPopupToast>
{
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 3;

    private Tween _fadeIn = null!;
    private Tween _fadeOut = null!;
    private bool _isShowing;

    public override int HierarchyOrder => 5;

    public override bool AllowEscape => false;

    protected override bool _isTimeStop => false;

    protected override bool _isDisallowInput => false;

    /// <summary>The text that is showing already, even an empty one, is neither restarted nor held longer.</summary>
    public void ShowText(string text)
    {
        // A toast that has just been built has shown nothing yet, whatever its label holds: it would stay for good.
        if (_isShowing && _text.Text == text)
        {
            return;
        }

        _text.Text = text;
        OpenPopup();
    }

    public void ShowTextKey(string key) => ShowText(Localization.Instance.GetData(key));

    public override void UpdateData()
    {
        _fadeIn.Pause();
        _fadeOut.Pause();
        StopAllRoutines();
        StartRoutine(Show());
        _isShowing = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _fadeIn = _canvasGroup.TweenAlpha(1, FadeSeconds).Unscaled().Kept().Paused();
        _fadeOut = _canvasGroup.TweenAlpha(0, FadeSeconds).Unscaled().Kept().Paused();
    }

    private IEnumerator Show()
    {
        _canvasGroup.Alpha = 0;
        _fadeIn.Restart();
        yield return _fadeIn.WaitForCompletion();
        yield return Wait.UnscaledSeconds(HoldSeconds);
        _fadeOut.Restart();
        yield return _fadeOut.WaitForCompletion();
        ClosePopup(false);
    }
}
