namespace Quorvane.Game.Art;

/// <summary>The materials that the whole game shares, and makers of those that each user needs to itself.</summary>
public static class Materials
{
    /// <summary>Fighters: they take the stage's light colour, and decals light them by their shape.</summary>
    public static Material Lit { get; } = NewLit("Sprite_NormalMask", Shaders.LitType, Color.Clear);

    /// <summary>Props that also cast shadows from decals.</summary>
    public static Material LitBlocker { get; } = NewLit("Sprite_LightBlocker", Shaders.BlockerType, Color.Clear);

    /// <summary>The ground and what lies flat on it: it takes the stage's light colour and has no shape.</summary>
    public static Material LitGround { get; } = NewLit("Sprite_Ground", Material.PlainRenderType, Color.Clear);

    public static Material Hit { get; } =
        NewLit("Sprite_NormalMask_Hit", Shaders.LitType, Color.White.WithAlpha(0.75f));

    public static Material Invincible { get; } =
        NewLit("Sprite_NormalMask_Invincible", Shaders.LitType, Color.Hex(0xffe066, 0.45f));

    /// <summary>The see-through copy of a seed that follows the pointer.</summary>
    public static Material SeedDragShadow { get; } =
        new Material(Shader.Standard, "Sprite_SeedDragShadow").With("_Color", Color.White.WithAlpha(0.7f));

    public static Material GreyScale { get; } = new(Shaders.GreyScale, "UI_GreyScale");

    public static Material Additive { get; } = new(Shader.Standard, "Additive") { Blend = Blend.Additive };

    /// <summary>Shows a sprite's colour at the edges of the camera's view only.</summary>
    public static Material Vignette { get; } = NewVignette(Color.White);

    /// <summary>For particles under an <see cref="ART_LinkUIParticleCanvasFade"/>.</summary>
    public static Material UIParticle { get; } = new Material(Shaders.UIParticle).With("_CanvasAlpha", 1);

    /// <summary>A curtain: "_DissolveVal" runs from 0 (clear) to 1 (covered).</summary>
    public static Material NewDissolve() => new Material(Shaders.Dissolve).With("_DissolveVal", 0);

    /// <summary>Colours the edges of the camera's view, on any sprite or image that covers it.</summary>
    public static Material NewVignette(Color color) => new Material(Shaders.Vignette).With("_Color", color);

    public static Material With(this Material material, ShaderId id, Color value)
    {
        material.Set(id, value);
        return material;
    }

    public static Material With(this Material material, ShaderId id, float value)
    {
        material.Set(id, value);
        return material;
    }

    private static Material NewLit(string name, string renderType, Color flash)
    {
        var material = new Material(Shader.Standard, name) { RenderType = renderType };
        material.SetKeyword(Shader.LitKeyword);
        return material.With("_Flash", flash);
    }
}
