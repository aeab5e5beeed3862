namespace Quorvane.Game.Art.SpriteShading;

/// <summary>
/// Ready-made sprite effects, for an object that already has its sprite renderer or image. They run on unscaled time,
/// since they mostly sit in popups. Give an object several and an <see cref="ART_SpriteEffectManager"/> to switch.
/// </summary>
public static class SpriteLooks
{
    /// <summary>Changes nothing: the resting entry of a manager.</summary>
    public static ART_SpriteEffect AddPlainLook(this SceneObject target) => target.AddLook(new ART_SpriteEffect());

    /// <summary>A glint crosses it now and then.</summary>
    public static ART_SpriteEffect AddShine(this SceneObject target, float period = 2.4f) =>
        target.AddLook(new ART_SpriteEffect { spriteEffectLayers = [Glint(period)] });

    /// <summary>A glint, and sparkles that twinkle in turn: something precious.</summary>
    public static ART_SpriteEffect AddGlitter(this SceneObject target, Color color) =>
        target.AddLook(new ART_SpriteEffect
        {
            spriteEffectLayers = [Glint(2.8f), Sparkles(color, 0, offset: 0), Sparkles(color, 50, offset: 0.7f)],
        });

    /// <summary>Wisps of colour stream up through it: something charged, burning or cursed.</summary>
    public static ART_SpriteEffect AddEnergy(this SceneObject target, Color color) =>
        target.AddLook(new ART_SpriteEffect
        {
            spriteEffectLayers = [Wisps(color, tiling: 1.4f, period: 1.6f), Wisps(color, tiling: 2.3f, period: 0.9f)],
        });

    /// <summary>Stripes march across it: something at work.</summary>
    public static ART_SpriteEffect AddRunningLook(this SceneObject target) => target.AddLook(new ART_SpriteEffect
    {
        spriteEffectLayers =
        [
            new SpriteEffectLayer
            {
                Picture = EffectArt.Shine,
                Color = Color.White.WithAlpha(0.28f),
                Tiling = new Vector2(2.5f, 0),
                Wraps = true,
                Slant = 25,
                effectScrollCurveX = Over(0.6f, 0, 1),
            },
        ],
    });

    /// <summary>It brightens and dims: something that wants attention.</summary>
    public static ART_SpriteEffect AddPulse(this SceneObject target, float brightest = 1.5f) =>
        target.AddLook(new ART_SpriteEffect
        {
            spriteBrightnessValue = 1,
            spriteBrightnessCurve = new Curve((0, 1), (0.5f, brightest), (1, 1)) { IsSmooth = true },
        });

    /// <summary>Adds an effect of any settings, with a material made for them.</summary>
    public static ART_SpriteEffect AddLook(this SceneObject target, ART_SpriteEffect effect)
    {
        var isImage = target.Get<Image>() is not null;
        if (isImage)
        {
            target.GetOrAddComponent<ART_SpriteEffectUIImageHelper>();
        }

        effect.useUnscaledTime = true;
        effect.createdMaterial = effect.BakeMaterial(forImage: isImage);
        return target.Add(effect);
    }

    private static Curve Over(float seconds, float from, float to) => new((0, from), (seconds, to));

    private static SpriteEffectLayer Glint(float period) => new()
    {
        Picture = EffectArt.Shine,
        Color = Color.White.WithAlpha(0.6f),
        Tiling = new Vector2(1, 0),
        Slant = 50,
        effectScrollCurveX = new Curve((0, -1), (0.7f, 1), (period, 1)),
    };

    private static SpriteEffectLayer Sparkles(Color color, float slant, float offset) => new()
    {
        Picture = EffectArt.Glitter,
        Tiling = new Vector2(1.6f),
        Wraps = true,
        Slant = slant,
        effectTimingOffset = offset,
        effectScrollCurveY = Over(7, 0, 1),
        effectGradient = Gradient.Of(Color.Clear, color, Color.Clear),
        effectColorCurve = Over(1.4f, 0, 1),
    };

    private static SpriteEffectLayer Wisps(Color color, float tiling, float period) => new()
    {
        Picture = EffectArt.Wisps,
        Color = color.WithAlpha(color.A * 0.6f),
        Tiling = new Vector2(tiling),
        Wraps = true,
        effectScrollCurveY = Over(period, 0, 1),
    };
}
