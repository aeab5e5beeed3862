/*
 * Draws one day of the check-in week. The popup sets it up once with ForDay and then either
 * SetGems or SetWeapon, and calls Show whenever the streak or the due state changes.
 */
namespace Quorvane.Game.UI;

/// <summary>What one day of a streak adds to the check-in reward.</summary>
public sealed class UICheckinSlot : UIView
{
    private Label _day = null!;
    private Image _available = null!;
    private Image _taken = null!;
    private Image _plus = null!;
    private Image _gem = null!;
    private Label _count = null!;
    private UIWeaponView _weapon = null!;

    public UICheckinSlot ForDay(int day)
    {
        _day.Text = $"{day}";
        // Day 1 passes 0.05 and day 7 0.35, so the slots pop in one after another.
        return this.PoppingIn(0.05f * day);
    }

    public void SetGems(int count) => _count.Text = $"{count}";

    /// <summary>
    /// Turns a gem slot into the weapon slot. The gem is deactivated here, so the alpha that Show
    /// sets later does not bring it back.
    /// </summary>
    public void SetWeapon(WeaponTable example)
    {
        _gem.Hidden();
        _weapon.SceneObject.SetActive(true);
        _weapon.Show(example);
        _count.Text = Utility.GetWeaponGradeText(example.Grade);
    }

    /// <param name="isEarned">Whether the streak reaches this day.</param>
    /// <param name="hasPlus">Whether the next day counts too.</param>
    public void Show(bool isEarned, bool isDue, bool hasPlus)
    {
        // An earned day is gold while the check-in is due and ticked once it is done; an unearned
        // day is neither.
        _available.SceneObject.SetActiveEx(isEarned && isDue);
        _taken.SceneObject.SetActiveEx(isEarned && !isDue);
        // The tick sits where the gem does, so the gem turns transparent under it.
        _gem.Alpha = isEarned && !isDue ? 0 : 1;
        _plus.SceneObject.SetActiveEx(hasPlus);
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Root.Height(156).With(
            ui.Sliced("Kit_Well").Fill(),
            _available = ui.Sliced("Kit_Gold").Fill(),
            _day = ui.Label("", FontSize.Small, Palette.Cream).At(Anchor.Top, 0, -8),
            _gem = ui.Icon("UI_GemIcon", 50).At(Anchor.Center, 0, 4),
            _weapon = ui.Part<UIWeaponView>().Sized(128).At(Anchor.Center, 0, 0).Turned(-48).Hidden(),
            _count = ui.Label("", FontSize.Body).OneLine().At(Anchor.Bottom, 0, 14),
            _taken = ui.Icon("UI_IconTick", 44).At(Anchor.Center, 0, 4),
            _plus = ui.Icon("UI_IconPlus", 24).At(Anchor.BottomRight, 14, 20).InFront(1));
}
