/*
 * Hangs a ring under each given player and, for the player's own hero, a bobbing arrow above it.
 * AddTo builds the sprites under one child object, and the component then shows or hides that
 * child after every frame, following IsInPlay.
 */
namespace Quorvane.Game.Modes;

/// <summary>A ring in its side's colour under a hero. The player's own is golden and has an arrow over it.</summary>
public sealed class SideMark(Player player, SceneObject look) : Component
{
    private const float FeetHeight = -2.4f;
    private const float RingWidth = 7;
    private const float RingFlatness = 0.45f;
    private const float ArrowHeight = 7.6f;
    private const float ArrowSize = 0.6f;
    private const float BobHeight = 0.7f;
    private const float BobSeconds = 0.45f;

    public static void AddTo(params IEnumerable<Player> players)
    {
        foreach (var player in players)
        {
            var look = player.SceneObject.AddChild(nameof(SideMark));
            // MyPlayer is tested first, so the own hero gets gold whatever IsFriendly says.
            AddRing(look, player is MyPlayer ? Palette.Gold : player.IsFriendly ? Palette.Blue : Palette.Red);
            if (player is MyPlayer)
            {
                AddArrow(look);
            }

            // The component sits on the player's object and not on the look, so hiding the look
            // does not switch off the code that must show it again.
            player.SceneObject.Add(new SideMark(player, look));
        }
    }

    protected override void OnAfterFrame() => look.SetActiveEx(player.IsInPlay);

    private static void AddRing(SceneObject look, Color color)
    {
        var ring = look.AddSprite("Ring", EffectArt.Named("SideRing"), DrawOrder.Shadows, FeetHeight * Vector3.UnitY);
        ring.Color = color;
        // Dividing by the sprite's own width makes the ring 7 wide whatever the art's size: a
        // sprite 3.5 wide is scaled by 2 across and by 0.9 in height.
        ring.Transform.LocalScale = new Vector3(1, RingFlatness, 1) * (RingWidth / ring.Sprite!.Bounds.Width);
    }

    private static void AddArrow(SceneObject look)
    {
        var arrow = look.AddSprite("Arrow", EffectArt.Named("OwnHero"), DrawOrder.Labels, ArrowHeight * Vector3.UnitY);
        arrow.Transform.LocalScale = new Vector3(ArrowSize);
        arrow.Transform.TweenY(ArrowHeight + BobHeight, BobSeconds).WithEase(Ease.InOutSine).Yoyo(Tween.Endless);
    }
}
