namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>
/// Decals: light that falls on the ground and on whoever stands there. Each costs a draw call and a dear shader, so
/// they are for a few large moments and not for every hit.
/// </summary>
public static class Lights
{
    private const int SheetSide = 2;

    /// <summary>A pattern of light on the ground that turns slowly for as long as the effect lasts.</summary>
    public static ART_MeshEffectProjectionController AddDecal(
        this SceneObject parent, DecalPattern pattern, Color color, float radius, int order = DrawOrder.GroundMarks)
    {
        // A decal sorts itself above the fighters; the group takes it under them.
        var ground = parent.AddChild("GroundLight");
        ground.Add(new SortingGroup { SortingOrder = order });
        return AddOverhead(ground, pattern, color, radius);
    }

    /// <summary>A pattern of light stamped on the ground, which pops up, turns and fades once: a boss's arrival.</summary>
    public static ART_MeshEffectProjectionController AddLightMark(
        this SceneObject parent, DecalPattern pattern, Color color, float radius, float seconds, float delay = 0)
    {
        var mark = parent.AddDecal(pattern, color, radius);
        mark.loopAnimation = false;
        mark.effectLifeTime = seconds;
        mark.effectDelay = delay;
        mark.scaleCurve = Swells.PopAndStay;
        mark.opacityCurve = Swells.FadeLate;
        mark.BrightnessMultiplier = 1.3f;
        mark.effectRotateSpeed = 40;
        return mark;
    }

    /// <summary>The glare of a blast: a glow and rays that spread and fade once.</summary>
    public static ART_MeshEffectProjectionController AddBlastLight(
        this SceneObject parent, Color color, float radius, float seconds = 0.5f, float delay = 0)
    {
        var blast = AddOverhead(parent, DecalPattern.Light, color, radius * 1.2f);
        blast.loopAnimation = false;
        blast.effectLifeTime = seconds;
        blast.effectDelay = delay;
        blast.scaleCurve = Swells.Spread;
        blast.opacityCurve = new Curve((0.25f, 0.9f), (1, 0));
        blast.BrightnessMultiplier = 1.2f;
        blast.blendLightSorting = true;
        blast.randomStartRotation = true;
        blast.useSub = true;
        blast.SubAtlasIndex = (int)DecalPattern.Rays;
        blast.SubColor = Color.Lerp(color, Color.White, 0.6f);
        blast.maskRotateSpeed = 60;
        return blast;
    }

    /// <summary>A flickering lamp that lights fighters by their shape. It has them all drawn a second time.</summary>
    /// <param name="castsShadows">
    /// Needs <see cref="CameraRenderCustomNormalDepth.RenderShadowMask"/>; use one at most.
    /// </param>
    public static ART_MeshEffectProjectionController AddLamp(
        this SceneObject parent, Color color, float radius, bool castsShadows = false)
    {
        var lamp = AddOverhead(parent, DecalPattern.Light, color, radius);
        lamp.material!.Blend = Blend.Light;
        lamp.material.SetKeyword(DecalIds.NormalLightKeyword);
        lamp.material.SetKeyword(DecalIds.ShadowKeyword, castsShadows);
        lamp.ShadowStrength = castsShadows ? 1 : 0;
        lamp.BrightnessMultiplier = 1.4f;
        lamp.effectLifeTime = 0.9f;
        lamp.opacityCurve = new Curve((0, 0.9f), (0.2f, 1), (0.45f, 0.86f), (0.7f, 0.97f), (1, 0.9f));
        return lamp;
    }

    private static ART_MeshEffectProjectionController AddOverhead(
        SceneObject parent, DecalPattern pattern, Color color, float radius)
    {
        var material = new Material(Shaders.Decal);
        material.Set("_Rect", EffectArt.DecalSheet.UV);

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
}
