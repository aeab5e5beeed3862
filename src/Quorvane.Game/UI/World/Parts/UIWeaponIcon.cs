/*
 * Shows the equipped weapon's small icon with its stars, and a backdrop of rays when the weapon
 * has an ability. SetWeapon refreshes all of it and pops the icon if the caller reports a change;
 * ShowGain starts a burst that hides itself after 1.1 seconds. Presses are passed on through Held,
 * so the listener decides what to display.
 */
namespace Quorvane.Game.UI;

/// <summary>The equipped weapon and its stars. Holding it down asks for its details.</summary>
public sealed class UIWeaponIcon : UIView, IPressHandler
{
    private const float StarsThatFit = 3.2f;

    private Image _weapon = null!;
    private Label _weaponGrade = null!;
    private TweenPlayer _weaponTween = null!;
    private UIRect _weaponEffect = null!;
    private UIRect _weaponAbility = null!;

    /// <summary>True when the pointer goes down on it, false when it lets go.</summary>
    public event Action<bool>? Held;

    public void SetWeapon(Weapon weapon, bool isChange)
    {
        var row = weapon.WeaponTable;
        _weapon.Sprite = ResourceManager.LoadWeaponSmallIcon(row.Group);
        _weaponGrade.Text = Utility.GetWeaponGradeText(row.Grade);
        // Shrinks long rows to fit: 4 stars scale to 3.2 / 4 = 0.8, while 3 would give 1.07 and
        // stay at 1. A count of 0 divides to infinity and also ends at 1.
        _weaponGrade.Scaled(MathF.Min(1, StarsThatFit / Utility.GetWeaponGradeIconCount(row.Grade)));
        _weaponAbility.SceneObject.SetActiveEx(weapon.HasAbility);
        if (isChange)
        {
            _weaponTween.Restart();
        }
    }

    /// <summary>Celebrates a weapon that is stronger than the last.</summary>
    public void ShowGain() => _weaponEffect.SceneObject.SetActiveEx();

    void IPressHandler.OnPressed(Vector2 point) => Held?.Invoke(true);

    void IPressHandler.OnReleased() => Held?.Invoke(false);

    protected override void BuildLook(UIKit ui)
    {
        ui.Add(
            ui.Sliced("Kit_Well").Fill().Blocking(),
            _weaponAbility = ui.Group(
                ui.Sunburst(104, Palette.Violet).Nudged(0, 12),
                ui.Frame(Palette.Gold).Fill(),
                ui.Sparkles(4, Palette.Cream, 20)).Fill().Hidden(),
            ui.Glow(116, Palette.Ember.WithAlpha(0.6f)).Nudged(0, 12),
            _weaponEffect = ui.Group(ui.Sunburst(240, Palette.Gold).PoppingIn(), ui.Sparkles(5, Palette.Cream))
                .Fill().HidingAfter(1.1f).Hidden(),
            _weapon = ui.Icon(78).At(Anchor.Center, 0, 12),
            _weaponGrade = ui.Label("", FontSize.Body).OneLine().At(Anchor.Bottom, 0, 3));
        // Has to follow ui.Add, whose arguments assign _weapon.
        _weaponTween = _weapon.Popping(1.8f);
    }
}
