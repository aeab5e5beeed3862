namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>
/// Decals: light that falls on the ground and on whoever stands there. Each costs a draw call and a dear shader, so
/// they are for a few large moments and not for every hit.
/// </summary>
public static class Lights
{
    private const int SheetSide = 2;

    /// <summary>A pattern of light that turns slowly for as long as the effect lasts.</summary>
    public static ART_MeshEffectProjectionController AddDecal(
        this SceneObject parent, DecalPattern pattern, Color color, float radius, params string[] keywords)
    {
        var material = new Material(Shaders.Decal) { Blend = Blend.Light };
        material.Set("_Rect", EffectArt.DecalSheet.UV);
        Array.ForEach(keywords, keyword => material.SetKeyword(keyword));

        var decal = parent.AddChild("Decal");
        decal.Add(new MeshRenderer
        {
            Mesh = Mesh.Quad(radius * 2, radius * 2),
            Texture = EffectArt.DecalSheet.Texture,
            Material = material,
        });
        return decal.Add(new ART_MeshEffectProjectionController
        {
            material = material,
            MainAtlasRow = SheetSide,
            MainAtlasColumn = SheetSide,
            MainAtlasIndex = (int)pattern,
            SubAtlasRow = SheetSide,
            SubAtlasColumn = SheetSide,
            MainColor = color,
            useAnimation = true,
            loopAnimation = true,
            effectLifeTime = 1.6f,
            opacityCurve = new Curve((0, 0.8f), (0.5f, 1), (1, 0.8f)) { IsSmooth = true },
            effectRotateSpeed = 20,
        });
    }

    /// <summary>The glare of a blast: a wave and rays that spread and fade once.</summary>
    public static ART_MeshEffectProjectionController AddBlastLight(
        this SceneObject parent, Color color, float radius, float seconds = 0.5f, float delay = 0)
    {
        var blast = parent.AddDecal(DecalPattern.Wave, color, radius);
        blast.loopAnimation = false;
        blast.effectLifeTime = seconds;
        blast.effectDelay = delay;
        blast.scaleCurve = Swells.Spread;
        blast.opacityCurve = Swells.Shrink;
        blast.BrightnessMultiplier = 2;
        blast.blendLightSorting = true;
        blast.randomStartRotation = true;
        blast.useSub = true;
        blast.SubAtlasIndex = (int)DecalPattern.Rays;
        blast.SubColor = color;
        return blast;
    }

    /// <summary>A flickering lamp that lights fighters by their shape. It has them all drawn a second time.</summary>
    /// <param name="castsShadows">Needs <see cref="CameraRenderCustomNormalDepth.RenderShadowMask"/>; use one at most.</param>
    public static ART_MeshEffectProjectionController AddLamp(
        this SceneObject parent, Color color, float radius, bool castsShadows = false)
    {
        var lamp = parent.AddDecal(DecalPattern.Light, color, radius, DecalIds.NormalLightKeyword);
        lamp.material!.SetKeyword(DecalIds.ShadowKeyword, castsShadows);
        lamp.ShadowStrength = castsShadows ? 1 : 0;
        lamp.BrightnessMultiplier = 1.4f;
        lamp.effectLifeTime = 0.9f;
        lamp.opacityCurve = new Curve((0, 0.9f), (0.2f, 1), (0.45f, 0.86f), (0.7f, 0.97f), (1, 0.9f));
        return lamp;
    }
}
