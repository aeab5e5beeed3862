/*
 * Checks the sprite effect that turns curves and layers into shader values, along with its manager
 * and helper. The constructor puts a sprite renderer on Subject, and each test adds effects before
 * Show. Animated values are read from the material, while the sprite's geometry is read from the
 * renderer's own Values. Several tests are about who owns a material: given ones are shared and
 * must survive, whereas copies belong to the component that made them.
 */
namespace Quorvane.Game.Tests.Art;

public sealed class SpriteEffectTests : ArtTest
{
    private readonly SpriteRenderer _sprite;

    public SpriteEffectTests() => _sprite = Subject.Add(new SpriteRenderer { Sprite = EffectArt.Pillar });

    [Fact]
    public void A_clock_drops_its_overshoot_and_its_offset_wraps_once()
    {
        // This curve returns its own time, so the shader value reads out the clock directly.
        var seconds = new Curve((0, 0), (2, 2));
        Subject.AddLook(new ART_SpriteEffect
        {
            spriteEffectLayers = [new SpriteEffectLayer { effectScaleCurve = seconds, effectTimingOffset = 0.5f }],
        });

        Show(1.8);
        // 1.8 plus the offset of 0.5 is 2.3, which wraps at the curve's end of 2 to 0.3.
        Assert.Equal(0.3, _sprite.Material!.GetFloat("_Effect1ScaleCurve"), 0.001);

        Stage.Play(0.25);
        // At 2.05 s the clock has restarted from 0, so the value is the offset plus at most 0.05.
        // What the last frame overshot is dropped, which can make it a little less; hence a range.
        Assert.InRange(_sprite.Material.GetFloat("_Effect1ScaleCurve"), 0.5, 0.551);
    }

    [Fact]
    public void A_flipbook_moves_only_its_frame_and_a_tint_follows_its_gradient()
    {
        Subject.AddLook(new ART_SpriteEffect
        {
            spriteEffectLayers =
                [new() { effectFlipBookValue = new(4, 2, 0, 0), effectFlipBookCurve = Curve.Line(0, 8) }],
            spriteTintColorGradient = Gradient.Of(Color.Red, Color.Blue),
            spriteTintColorCurve = Curve.Line(0, 1),
        });

        Show(0.75);

        var book = _sprite.Material!.GetVector("_Effect1FlipbookValue");
        Assert.Equal((4, 2), (book.X, book.Y));
        // Three quarters of the way from 0 to 8 is frame 6. The grid of 4 by 2 in X and Y stays as
        // it was set.
        Assert.Equal(6, book.Z, 0.3);
        Assert.Equal(0.75, _sprite.Material.GetVector("_BaseTintColor").Z, 0.04);
    }

    [Fact]
    public void Only_the_cut_out_carries_on_across_a_re_enable()
    {
        var effect = Subject.AddLook(
            new ART_SpriteEffect { spriteGrayScaleCurve = Curve.Line(0, 1), spriteCutOutCurve = Curve.Line(0, 1) });
        Show(0.5);

        // Both curves stood near 0.5. Switching off and on restarts the grey scale at 0, but the
        // cut-out goes on from where it was.
        effect.Enabled = false;
        effect.Enabled = true;

        Assert.Equal(0, _sprite.Material!.GetFloat("_BaseGrayscaleValue"), 0.02);
        Assert.Equal(0.5, _sprite.Material.GetFloat("_BaseCutOutProgress"), 0.04);
    }

    [Fact]
    public void The_geometry_follows_a_new_sprite_and_a_new_scale()
    {
        var effect = Subject.AddShine();
        Show(0.1);
        Assert.Equal(3, _sprite.Values.GetVector("_AspectRatio").X, 0.2);

        _sprite.Sprite = EffectArt.Square;
        // A new sprite is announced by this call. The new scale is set after it and gets no call
        // of its own, so the next frame has to notice it.
        effect.SpriteChange();
        Subject.Transform.LocalScale = new Vector3(2, 1, 1);
        Stage.Step();

        Assert.Equal(EffectArt.Square.UV.X, _sprite.Values.GetVector("_Rect").X);
        Assert.Equal(new Vector4(1, 2, 0, 0), _sprite.Values.GetVector("_AspectRatio"));
    }

    [Fact]
    public void An_image_leaves_a_material_that_it_shares_as_it_is_and_draws_a_copy_of_its_own()
    {
        var shared = new ART_SpriteEffect { spriteBrightnessCurve = Curve.Line(0, 1) }.BakeMaterial();
        Subject.Add(new ART_SpriteEffect { effectMaterial = shared });
        var icon = Subject.AddChild("Icon").Add(new Image { Sprite = EffectArt.Pillar });
        var onIcon = icon.SceneObject.Add(new ART_SpriteEffect { effectMaterial = shared });
        var badge = Subject.AddChild("Badge").Add(new Image { Sprite = EffectArt.Pillar });
        var look = badge.SceneObject.AddShine();
        Show(0.1);

        // A sprite renderer draws with the shared material itself. An image needs UI keywords,
        // which would spoil the material for the sprite, so it gets a copy with them added.
        Assert.Same(shared, _sprite.Material);
        Assert.Equal("_BRIGHTNESS", shared.Keywords);
        Assert.Equal(
            ("_BRIGHTNESS _UI _UI_ALPHACLIP", 1), (icon.Material!.Keywords, icon.Material.GetFloat("_UseUIAlphaClip")));
        Assert.Same(look.createdMaterial, badge.Material);

        var live = Material.LiveCount;
        onIcon.Enabled = false;
        // Exactly one material goes: the icon's copy. A drop of two would mean that the shared one
        // had been destroyed too.
        Assert.Equal(live - 1, Material.LiveCount);
    }

    [Fact]
    public void The_manager_keeps_one_effect_on_the_renderer()
    {
        var (idle, running) = (Subject.AddPlainLook(), Subject.AddRunningLook());
        var manager = Subject.Add(new ART_SpriteEffectManager
        {
            spriteEffects = [new("Idle", idle), new("Run", running)],
        });
        Show(0.1);
        Assert.Same(idle.createdMaterial, _sprite.Material);

        // Each switch must also hand the renderer the chosen effect's material, in both
        // directions. Index 2 is past the end of the list and leaves both effects off.
        manager.ActiveEffect(1);
        Assert.Same(running.createdMaterial, _sprite.Material);
        manager.ActiveEffect(0);
        Assert.Same(idle.createdMaterial, _sprite.Material);

        manager.ActiveEffect(2);
        Assert.False(idle.Enabled || running.Enabled);
    }

    [Fact]
    public void An_effect_with_no_material_says_so_and_falls_back()
    {
        Subject.Add<ART_SpriteEffect>();

        // The fault is reported by an exception out of Show, but the renderer must already hold
        // the default material by then.
        Assert.Contains(
            "Effect Material is null at", Assert.Throws<InvalidOperationException>(() => Show(0.1)).Message);
        Assert.Equal("SpriteEffect_Default", _sprite.Material!.Name);
    }

    [Fact]
    public void The_helper_copies_and_restores_the_original_however_often_it_is_applied()
    {
        _sprite.Material = Materials.GreyScale;
        var helper = Subject.Add<ART_SpriteEffectHelper>();
        Show(0.1);

        helper.ApplyRect();
        // The second call must neither copy the copy, which would show as a second suffix in the
        // name, nor destroy the one in use.
        helper.ApplyRect();
        Assert.Equal(("UI_GreyScale (Instanced)", false), (_sprite.Material.Name, _sprite.Material.IsDestroyed));
        Assert.Equal(EffectArt.Pillar.UV.X, _sprite.Material.GetVector("_Rect").X);

        helper.Enabled = false;
        Assert.Same(Materials.GreyScale, _sprite.Material);
    }
}
