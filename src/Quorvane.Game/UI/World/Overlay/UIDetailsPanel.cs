namespace Quorvane.Game.UI;

/// <summary>A panel above the deck that tells about the thing in the player's hand, and keeps out of its way.</summary>
public abstract class UIDetailsPanel : UIView
{
    protected const float Rim = 16;
    protected const float NarrowWidth = 480;

    private GraphicGroup _canvasGroup = null!;
    private Tween _fadeIn = null!;

    public void Close() => SceneObject.SetActive(false);

    /// <summary>Unless immediately, it vanishes now and comes back after a moment.</summary>
    public void FadeIn(bool isImmediately)
    {
        if (isImmediately)
        {
            _fadeIn.Pause();
        }
        else
        {
            _fadeIn.Restart();
        }

        _canvasGroup.Alpha = isImmediately ? 1 : 0;
    }

    public void UpdatePosition()
    {
        Rect.LayOut();
        Transform.Position = UIGameWorld.Instance.WeaponInfoPosition with { Z = Transform.Position.Z };
    }

    /// <summary>The framed plate that grows upward from the panel's place.</summary>
    protected Image Plate(UIKit ui, params Component[] content)
    {
        _canvasGroup = ui.Root.Size(0, 0).Grouped();
        _fadeIn = _canvasGroup.TweenAlpha(1, 0.2f).From(0).WithDelay(0.5f).Unscaled().Kept().Paused();
        return ui.Panel([.. content, ui.Frame(Palette.Gold).Fill(3)])
            .Padding(Rim).Spacing(8).At(Anchor.Bottom).Pivoted(Anchor.Bottom).SpringingOpen();
    }
}
