/*
 * Draws a single part of a prize as a tappable tile. PrizeLane calls Show for the icon and amount,
 * then SetState for the lane's tile, the shine and the lock. Taps are reported through Button, and
 * what they do is left to the owner.
 */
namespace Quorvane.Game.UI;

/// <summary>One currency of a prize, on a tile that shines once it has been earned.</summary>
public sealed class PrizeButton : UIView
{
    public const float Height = 104;

    private Image _tile = null!;
    private Image _icon = null!;
    private UINumberText _amount = null!;
    private UIRect _open = null!;
    private Image _lock = null!;

    public UIButton Button { get; private set; } = null!;

    /// <summary>An amount of 0 hides it.</summary>
    public void Show(string icon, int amount)
    {
        // PrizeLane counts the active tiles after this to work out its scale.
        SceneObject.SetActive(amount > 0);
        _icon.Sprite = UIKit.Sprite(icon);
        _amount.SetNumber(amount);
    }

    /// <summary>
    /// The two flags are independent: a reached pass prize shines and carries the lock at once
    /// while the player lacks the pass.
    /// </summary>
    public void SetState(Lane lane, bool isOpen, bool isLocked)
    {
        _tile.Sprite = LobbyArt.Sprite(lane == Lane.Pass ? "TilePass" : "TileFree");
        _open.SceneObject.SetActive(isOpen);
        _lock.SceneObject.SetActive(isLocked);
    }

    protected override void BuildLook(UIKit ui) =>
        Button = ui.Pressable(_tile = ui.Lobby("TileFree")).Named("Prize").With(
            _open = ui.Group(
                ui.Lobby("TileOpen").Fill(-14).Pulsing(0.035f, 0.9f),
                ui.Sparkles(3, Color.White, 26)).Fill(),
            _icon = ui.Icon(60).At(Anchor.Top, 0, -8),
            _amount = ui.Number(FontSize.Body).At(Anchor.Bottom, 0, 8).Width(84),
            _lock = ui.Icon("UI_IconLock", 38).At(Anchor.TopRight, 9, 8));
}
