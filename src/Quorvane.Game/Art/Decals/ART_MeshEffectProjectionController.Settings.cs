namespace Quorvane.Game.Art.Decals;

public sealed partial class ART_MeshEffectProjectionController
{
    /// <summary>
    /// The decal's material; its keywords say whether it lights by shape and whether it casts shadows.
    /// </summary>
    public Material? material;

    /// <summary>The one on the same object when unset.</summary>
    public MeshRenderer meshRenderer = null!;

    /// <summary>The lowest graphics level at which the decal is shown.</summary>
    public GraphicOption enableQualityLevel = GraphicOption.HighQuality;

    public float BrightnessMultiplier = 1;
    public float HardnessMultiplier = 1;
    public float ShadowStrength;

    public int MainAtlasRow = 1;
    public int MainAtlasColumn = 1;
    public int MainAtlasIndex;
    public Color MainColor = Color.White;
    public Color MainColor2 = Color.White;

    /// <summary>Blends the main colour to the second over the lifetime.</summary>
    public bool MixMainColor;

    public bool useSub;
    public int SubAtlasRow = 1;
    public int SubAtlasColumn = 1;
    public int SubAtlasIndex;
    public Color SubColor = Color.White;
    public Color SubColor2 = Color.White;
    public bool MixSubColor;

    public bool useAnimation;
    public bool useUnscaleTime;
    public bool loopAnimation;
    public float effectLifeTime = 1;
    public float effectDelay;

    // The curves run over the lifetime, from 0 to 1.
    public Curve scaleCurve = Curve.Constant(1);
    public Curve opacityCurve = Curve.Constant(1);

    public bool useTraslation;
    public Curve positionXCurve = new();
    public Curve positionYCurve = new();
    public Curve positionZCurve = new();

    public bool randomStartRotation;

    // Degrees a second: the first turns the main cell, the second the sub cell.
    public float effectRotateSpeed;
    public float maskRotateSpeed;

    /// <summary>Switches the whole object off at the end of its life.</summary>
    public bool DisableSelf;

    /// <summary>Leaves the last frame showing at the end of its life.</summary>
    public bool DontDisableAtEndLifeTime;

    /// <summary>Draws brighter decals over dimmer ones.</summary>
    public bool blendLightSorting;

    public Shader shadowMaskShader = Shaders.DecalLightShadowMask;

    public enum GraphicOption
    {
        BatterySave,
        LowQuality,
        MidQuality,
        HighQuality,
    }
}
