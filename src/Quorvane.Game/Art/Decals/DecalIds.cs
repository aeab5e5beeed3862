namespace Quorvane.Game.Art.Decals;

/// <summary>The names that decals, their shaders and the hidden camera share.</summary>
public static class DecalIds
{
    /// <summary>
    /// Fighters and props inside the decal are lit from its centre. It costs a second drawing of them.
    /// </summary>
    public const string NormalLightKeyword = "_NORMALLIGHT_ON";

    /// <summary>Light blockers cast shadows in the decal. It costs nine small passes for each such decal.</summary>
    public const string ShadowKeyword = "_SHADOWPERDECAL_ON";

    public static readonly ShaderId MainAtlasIndex = "_MainAtlasIndex";
    public static readonly ShaderId SubAtlasIndex = "_SubAtlasIndex";
    public static readonly ShaderId ObjectWorldPos = "_ObjectWorldPos";
    public static readonly ShaderId DecalShadowStrength = "_DecalShadowStrength";
    public static readonly ShaderId AnimValue = "_AnimValue";
    public static readonly ShaderId DecalMainColor = "_DecalMainColor";
    public static readonly ShaderId DecalSubColor = "_DecalSubColor";
    public static readonly ShaderId GradientHardness = "_gradientHardness";
    public static readonly ShaderId ShadowMask = "_ShadowMask";
    public static readonly ShaderId MainTex = "_MainTex";
    public static readonly ShaderId ScreenPivotPos = "_ScreenPivotPos";
    public static readonly ShaderId Step = "_Step";

    public static readonly ShaderId CustomGlobalColor = "_CustomGlobalColor";
    public static readonly ShaderId ViewportRect = "_Decal2DViewportRect";
    public static readonly ShaderId NormalTexture = "_CustomCameraNormalTexture";
    public static readonly ShaderId DepthTexture = "_CustomCameraDepthTexture";
    public static readonly ShaderId CustomShadowMask = "_CustomShadowMask";
}
