/*
 * Arranges weapon pictures evenly around a pulsing knight. The spin is applied to the group that
 * holds the spokes, so the knight beside it in the outer group stays upright.
 */
namespace Quorvane.Game.UI;

/// <summary>The game's emblem: the knight inside a ring of spinning weapons, 620 pixels across.</summary>
public sealed class HeroInRing : UIView
{
    private const float RingRadius = 245;
    private const float DegreesPerSecond = -42;

    private static readonly int[] _weapons = [1105, 205, 805, 705, 105, 305];

    protected override void BuildLook(UIKit ui) =>
        ui.Group(
            ui.Group(ui.Many(_weapons.Length, index => Spoke(ui, index)))
                .Spinning(DegreesPerSecond).PoppingIn(0.1f, 0.5f),
            ui.Picture(Assets.Sprite("Units", "HeroKnightLarge")).Pivoted(Anchor.Bottom).Pulsing(0.012f, 1.6f))
        .Size(620, 620);

    /// <summary>
    /// The weapon is placed RingRadius from the centre and its whole group is then turned, swoosh
    /// included: index 2 of 6 gives 2 * 360 / 6 = 120 degrees.
    /// </summary>
    private static UIRect Spoke(UIKit ui, int index) =>
        ui.Group(
                ui.Picture(Assets.Sprite("Title", "Title_Swoosh")).Scaled(1.18f).Tinted(Color.White.WithAlpha(0.75f)),
                ui.Picture(Assets.Sprite("WeaponAtlas", $"Weapon{_weapons[index]}"))
                    .At(Anchor.Center, 0, RingRadius).Scaled(1.3f))
            .Turned(index * 360f / _weapons.Length);
}
