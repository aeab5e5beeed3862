/*
 * Builds the full-screen covers and the banners for triumph, boss warning and defeat as children
 * of the camera object, so that they move with it. BattleScenes calls the public methods while it
 * sets up the rig and hands the results to the CameraController. Each banner is an inactive
 * overlay from AddOverlay with one "Show" clip that animates all its parts. Triumph and boss
 * warning use AddPassingClip and hide themselves at its end, while defeat has no such event.
 */
namespace Quorvane.Game.Templates;

/// <summary>
/// What the battle camera shows in front of the fight. Each starts hidden and replays when it is shown.
/// </summary>
internal static class BattleOverlays
{
    private const float BannerHeight = 7.5f;
    private const float BannerTime = 2.2f;
    /// <summary>
    /// Side of the square sheets, in world units. The rig's view is 80 high, or 104 with the royal
    /// zoom, which at 16:9 is about 185 wide and so still covered.
    /// </summary>
    private const float BeyondAnyView = 200;
    private const float WidestCaption = 22;

    private static readonly Color _blood = Color.Hex(0x4a0d24);

    public static SpriteRenderer AddCover(SceneObject camera, string name, Color color)
    {
        var cover = AddSheet(camera, name, new Vector2(BeyondAnyView), color);
        cover.SceneObject.SetActive(false);
        // One above the order of the overlays' sorting groups in the same layer, so a cover also
        // hides a banner that is showing.
        cover.Material = Materials.NewDissolve();
        (cover.SortingLayer, cover.SortingOrder) = (SortingLayer.DamageText, DrawOrder.Covers + 1);
        return cover;
    }

    /// <summary>A ribbon that springs open before turning rays, under three emblems and a burst of confetti.</summary>
    public static SceneObject AddTriumph(SceneObject camera, string textKey, string ribbonSprite, string emblemSprite)
    {
        var overlay = AddOverlay(camera, textKey);
        var banner = overlay.AddChild("Banner", new Vector3(0, BannerHeight, 0));
        var rays = banner.AddSprite("Rays", Assets.Sprite("Effects", "Rays"));
        rays.Color = Palette.Gold.WithAlpha(0.8f);
        rays.Transform.LocalScale = new Vector3(2.6f);
        // Keys are time, value and an optional ease. The banner springs open by 0.35, holds until
        // 1.95 and shrinks to nothing at 2.2, just as the overlay is hidden.
        var clip = AddPassingClip(overlay)
            .Scale(banner.Transform, (0, 0), (0.35f, 1, Ease.OutBack), (1.95f, 1), (BannerTime, 0, Ease.InBack))
            .Angle(rays.Transform, (0, 0), (BannerTime, -50, Ease.Linear));
        // Side runs over -1, 0 and 1, so the emblems stand at x -7, 0 and 7 and pop up from left
        // to right at 0.31, 0.45 and 0.59 seconds. The middle one sits higher, upright and larger.
        for (var side = -1; side <= 1; side++)
        {
            var place = new Vector3(side * 7, side == 0 ? 6.4f : 5.2f, 0);
            var emblem = banner.AddSprite("Emblem", Assets.Sprite("UI", emblemSprite), 0, place).Transform;
            var time = 0.45f + side * 0.14f;
            emblem.LocalAngle = side * -16;
            clip.Scale(emblem, (time, 0), (time + 0.3f, side == 0 ? 1.7f : 1.25f, Ease.OutBack));
        }

        // Slicing widens the ribbon to 29 units without stretching its ends; the height stays that
        // of the sprite.
        var ribbon = banner.AddSprite("Ribbon", Assets.Sprite("UI", ribbonSprite));
        (ribbon.DrawMode, ribbon.Size) = (SpriteDrawMode.Sliced, ribbon.Sprite!.Bounds.Size with { X = 29 });
        ribbon.Transform.LocalScale = new Vector3(1.12f);
        AddCaption(banner, textKey, size: 3, Palette.Cream).Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        // Hangs on the overlay and not on the banner, whose scale starts at 0 and would act on its
        // children.
        overlay.AddParticles("Confetti", Confetti(), order: -1, banner.Transform.LocalPosition);
        return overlay;
    }

    /// <summary>A dark band with racing hazard stripes, while the edges of the screen throb red.</summary>
    public static SceneObject AddBossWarning(SceneObject camera)
    {
        var overlay = AddOverlay(camera, "BossWarning");
        var alarm = AddVignette(overlay, Palette.Red);
        var band = overlay.AddChild("Band", new Vector3(0, BannerHeight, 0));
        AddSheet(band, "Shade", new Vector2(BeyondAnyView, 9), _blood.WithAlpha(0.85f));
        var clip = AddPassingClip(overlay)
            .ScaleY(band.Transform, (0, 0), (0.2f, 1, Ease.OutBack), (2, 1), (BannerTime, 0))
            .Alpha(alarm, (0, 0), (0.3f, 0.6f), (0.7f, 0.1f), (1.1f, 0.6f), (1.5f, 0.1f), (1.8f, 0.5f), (2.2f, 0));
        // The two sides mirror each other: the tapes lie at y -4.5 and 4.5, the edges of the
        // 9-unit shade, and slide 16 units in opposite directions, while the skulls rock in
        // opposite senses.
        foreach (var side in (int[])[-1, 1])
        {
            var tape = band.AddSprite("Tape", Assets.Sprite("Effects", "Hazard"), 0, new Vector3(0, side * 4.5f, 0));
            (tape.DrawMode, tape.Size) = (SpriteDrawMode.Tiled, tape.Sprite!.Bounds.Size with { X = 96 });
            var skull = band.AddSprite("Skull", Assets.Sprite("UI", "UI_IconSkull"), 0, Vector3.UnitX * side * 13);
            clip.X(tape.Transform, (0, 0), (BannerTime, side * 16, Ease.Linear))
                .Angle(skull.Transform, (0, 0), (0.55f, side * 12), (1.1f, side * -12), (1.65f, side * 12), (2.2f, 0));
        }

        var caption = AddCaption(band, "BattleBossWarning", size: 4.2f, Palette.Gold).Transform;
        // Beats with the red vignette: both dip at 0.7 and 1.5 and rise again at 1.1 and 1.8, so a
        // change of timing has to be made in both.
        clip.Scale(caption, (0.1f, 0), (0.35f, 1, Ease.OutBack), (0.7f, 0.9f), (1.1f, 1.05f), (1.5f, 0.9f), (1.8f, 1));
        return overlay;
    }

    /// <summary>The field darkens and a skull drops in. It stays until it is hidden.</summary>
    public static SceneObject AddDefeat(SceneObject camera)
    {
        var overlay = AddOverlay(camera, "Defeat");
        var gloom = AddSheet(overlay, "Gloom", new Vector2(BeyondAnyView), _blood);
        var edges = AddVignette(overlay, Color.Black);
        var skull = overlay.AddSprite("Skull", Assets.Sprite("UI", "UI_IconSkull"));
        skull.Transform.LocalScale = new Vector3(1.8f);
        var caption = AddCaption(overlay, "BattleDefeat", size: 4, Palette.Red);
        // Adds its clip directly, without the hiding event of AddPassingClip, so the last values
        // remain. The skull falls from 23.5 to 11.5 in 0.8 seconds, and the caption rises from 2.5
        // to 4.5 as it fades in.
        overlay.Add<Animator>().AddClip("Show", 1.2f)
            .Alpha(gloom, (0, 0), (0.8f, 0.5f))
            .Alpha(edges, (0, 0), (0.8f, 0.9f))
            .Alpha(skull, (0, 0), (0.2f, 1))
            .Y(skull.Transform, (0, BannerHeight + 16), (0.8f, BannerHeight + 4, Ease.OutBounce))
            .Alpha(caption, (0.5f, 0), (1, 1))
            .Y(caption.Transform, (0.5f, BannerHeight - 5), (1.2f, BannerHeight - 3, Ease.OutCubic));
        return overlay;
    }

    private static SceneObject AddOverlay(SceneObject camera, string name)
    {
        var overlay = camera.AddChild(name, active: false);
        // The group sorts the overlay as one unit, so the orders of its parts matter only among
        // themselves.
        overlay.Add(new SortingGroup { SortingLayer = SortingLayer.DamageText, SortingOrder = DrawOrder.Covers });
        return overlay;
    }

    /// <summary>
    /// The event falls on the last moment of the clip and deactivates the overlay, so whoever shows
    /// it only has to activate it again the next time.
    /// </summary>
    private static AnimationClip AddPassingClip(SceneObject overlay) =>
        overlay.Add<Animator>().AddClip("Show", BannerTime).Event(BannerTime, () => overlay.SetActive(false));

    private static SpriteRenderer AddSheet(SceneObject parent, string name, Vector2 size, Color color)
    {
        var sheet = parent.AddSprite(name, Assets.Sprite("Effects", "Square"));
        // Dividing by the sprite's own size makes the result independent of the art: a sprite 4
        // units wide is scaled by 50 to span 200.
        sheet.Transform.LocalScale = (size / sheet.Sprite!.Bounds.Size).ToVector3(1);
        sheet.Color = color;
        return sheet;
    }

    private static SpriteRenderer AddVignette(SceneObject parent, Color color)
    {
        var vignette = AddSheet(parent, "Vignette", new Vector2(BeyondAnyView), color);
        // The material is shared, so each vignette gets its tint and fade from its renderer's
        // colour.
        vignette.Material = Materials.Vignette;
        return vignette;
    }

    private static WorldText AddCaption(SceneObject parent, string textKey, float size, Color color)
    {
        var caption = parent.AddChild("Caption").Add(new WorldText { Color = color, OutlineColor = Palette.Ink });
        caption.SceneObject.Add(new WorldCaption(caption, textKey, size, WidestCaption));
        return caption;
    }

    /// <summary>
    /// The delay of 0.2 and the longest life of 1.9 end at 2.1 seconds, just before the overlay is
    /// hidden at 2.2; longer values would cut the confetti off in flight.
    /// </summary>
    private static ParticleSettings Confetti() => new()
    {
        Sprite = Assets.Sprite("Effects", "Confetti"),
        Shades = Gradient.Of(Palette.Gold, Palette.Red, Palette.Violet, Palette.Blue, Palette.Green),
        Delay = 0.2f,
        Burst = 70,
        Box = new Vector2(20, 2),
        Direction = (10, 170),
        Speed = (15, 60),
        Drag = 3,
        Gravity = 40,
        Life = (1.2f, 1.9f),
        Size = (0.9f, 1.5f),
        Angle = (0, 360),
        Spin = (-400, 400),
        AlphaOverLife = new Curve((0.7f, 1), (1, 0)),
    };
}
