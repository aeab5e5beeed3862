namespace Quorvane.Game.Art.SpriteShading;

// A value is animated when its curve is set. The curves run over seconds.
public sealed partial class ART_SpriteEffect
{
    public const int MostLayers = 6;

    private static readonly ShaderId _grayScaleId = "_BaseGrayscaleValue";
    private static readonly ShaderId _brightnessId = "_BaseBrightnessValue";
    private static readonly ShaderId _tintId = "_BaseTintColor";
    private static readonly ShaderId _cutOutId = "_BaseCutOutProgress";

    private static readonly SpriteEffectPropertyID[] _curveID =
        [.. Enumerable.Range(1, MostLayers).Select(layer => new SpriteEffectPropertyID(layer))];

    /// <summary>Up to <see cref="MostLayers"/>, painted in order.</summary>
    public SpriteEffectLayer[] spriteEffectLayers = [];

    public float spriteGrayScaleValue = 1;
    public Curve? spriteGrayScaleCurve;

    public float spriteBrightnessValue = 10;
    public Curve? spriteBrightnessCurve;

    public Gradient? spriteTintColorGradient;

    /// <summary>Only its length counts: the time in which the gradient is played once.</summary>
    public Curve? spriteTintColorCurve;

    /// <summary>Burns the sprite away as the curve goes from 0 to 1.</summary>
    public Curve? spriteCutOutCurve;
    public Color spriteCutOutEdgeColor = Color.White;

    /// <summary>Leaves the grey, brightness and tint values alone.</summary>
    public bool setSpriteTransparent;
    public bool useUnscaledTime;

    private CurveClock _grayScaleClock;
    private CurveClock _brightnessClock;
    private CurveClock _tintClock;
    private CurveClock _cutOutClock;

    private bool UsesCurves =>
        (spriteGrayScaleCurve ?? spriteBrightnessCurve ?? spriteTintColorCurve ?? spriteCutOutCurve) is not null
        || Array.Exists(spriteEffectLayers, static layer => layer.UsesCurves);

    /// <summary>
    /// Makes the material that these settings call for, with nothing compiled in that they do not use; for a UI image,
    /// in the shader's UI variant.
    /// </summary>
    public Material BakeMaterial(bool forImage = false)
    {
        var material = new Material(Shaders.SpriteEffect);
        if (forImage)
        {
            MakeUIVariant(material);
        }

        material.SetKeyword("_GRAYSCALE", spriteGrayScaleCurve is not null);
        material.SetKeyword("_BRIGHTNESS", spriteBrightnessCurve is not null);
        material.SetKeyword("_TINT", spriteTintColorCurve is not null);
        material.SetKeyword("_CUTOUT", spriteCutOutCurve is not null);
        material.Set(_brightnessId, 1);
        material.Set(_tintId, Color.White);
        material.Set("_BaseCutOutEdgeColor", spriteCutOutEdgeColor);
        for (var i = 0; i < spriteEffectLayers.Length; i++)
        {
            spriteEffectLayers[i].Bake(material, _curveID[i]);
        }

        return material;
    }

    // The cut-out carries on from where it was.
    private void ResetTimeCurve()
    {
        _grayScaleClock = _brightnessClock = _tintClock = default;
        Array.ForEach(spriteEffectLayers, static layer => layer.ResetClocks());
    }

    private void SetAnimCurve(Material material)
    {
        var delta = Clock.DeltaOf(useUnscaledTime);
        if (!setSpriteTransparent)
        {
            SetSpriteCurve(material, delta);
        }

        if (spriteCutOutCurve is not null)
        {
            material.Set(_cutOutId, _cutOutClock.Read(spriteCutOutCurve, delta));
        }

        for (var i = 0; i < spriteEffectLayers.Length; i++)
        {
            spriteEffectLayers[i].Animate(material, _curveID[i], delta);
        }
    }

    private void SetSpriteCurve(Material material, float delta)
    {
        if (spriteGrayScaleCurve is not null)
        {
            material.Set(_grayScaleId, _grayScaleClock.Read(spriteGrayScaleCurve, delta) * spriteGrayScaleValue);
        }

        if (spriteBrightnessCurve is not null)
        {
            material.Set(_brightnessId, _brightnessClock.Read(spriteBrightnessCurve, delta) * spriteBrightnessValue);
        }

        if (spriteTintColorCurve is not null)
        {
            material.Set(_tintId, _tintClock.Read(spriteTintColorGradient, spriteTintColorCurve, delta));
        }
    }
}
