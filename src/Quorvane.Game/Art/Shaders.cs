namespace Quorvane.Game.Art;

/// <summary>The game's shaders. Each file under <c>content/shaders</c> says what it reads.</summary>
public static class Shaders
{
    /// <summary>The render type of sprites that decals light.</summary>
    public const string LitType = "LitSprite";

    /// <summary>The render type of sprites that decals light and that cast shadows from them.</summary>
    public const string BlockerType = "LightBlocker";

    static Shaders() => RunState.OnReset(() => MaximumLod = int.MaxValue);

    /// <summary>The highest level of detail that is drawn. Decals ask for 100 to 400.</summary>
    public static int MaximumLod { get; set; } = int.MaxValue;

    public static Shader GreyScale { get; } = new("GreyScale");

    public static Shader Dissolve { get; } = new("Dissolve");

    public static Shader Vignette { get; } = new("Vignette");

    public static Shader Ghost { get; } = new("Ghost");

    public static Shader UIParticle { get; } = new("UIParticle");

    public static Shader SpriteEffect { get; } = new("SpriteEffect");

    public static Shader Decal { get; } = new("Decal");

    public static Shader DecalLightShadowMask { get; } = new("Hidden/DecalLightShadowMask");

    public static Shader GlowBlur { get; } = new("GlowBlur");

    public static Shader GlowAdd { get; } = new("GlowAdd");

    public static Shader OnePassBlur { get; } = new("OnePassBlur");

    public static Shader Overdraw { get; } = new("Overdraw", Material.PlainRenderType, LitType, BlockerType);

    public static Shader SpriteDepthNormal { get; } = new("Hidden/SpriteDepthNormalMRT", LitType, BlockerType);

    public static Shader SpriteNormalMask { get; } = new("Hidden/SpriteNormalMask", LitType, BlockerType);

    public static Shader SpriteLightBlocker { get; } = new("Hidden/SpriteLightBlocker", BlockerType);
}
