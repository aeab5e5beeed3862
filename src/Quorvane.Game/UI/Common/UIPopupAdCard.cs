namespace Quorvane.Game.UI;

/// <summary>
/// The game's own rewarded ad: a tip with a countdown. It answers yes only if the countdown runs out.
/// </summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupAdCard : PopupSingleton<UIPopupAdCard>
{
    public const float Seconds = 5;

    private float _elapsed;

    /// <summary>Above the busy indicator, which is up for as long as an ad is.</summary>
    public override int HierarchyOrder => 4;

    public override void UpdateData() => _elapsed = 0;

    protected override void OnFrame()
    {
        _elapsed += Clock.UnscaledDelta;
        _progress.Value = _elapsed / Seconds;
        _secondsLeft.SetNumber(Scalar.CeilToInt(Seconds - _elapsed));
        if (_elapsed >= Seconds || IsDismissed())
        {
            ClosePopup(_elapsed >= Seconds);
        }
    }

    // The indicator blocks all of the game's input, so the card listens for itself, as an app on top of the game would.
    private bool IsDismissed() =>
        Keyboard.WasPressed(Key.Escape)
        || (Mouse.WasPressed && PointerRouter.ClickTargetAt(Mouse.Position) == _close.SceneObject);
}
