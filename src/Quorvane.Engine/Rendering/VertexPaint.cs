namespace Quorvane.Engine.Rendering;

/// <summary>
/// What a standard material does to a vertex. Doing it here, and not on the device, is what lets lit, flashing and
/// additive sprites share one draw call.
/// </summary>
internal readonly struct VertexPaint
{
    private static readonly ShaderId _colorId = "_Color";
    private static readonly ShaderId _flashId = "_Flash";
    private static readonly ShaderId _lightId = "_CustomGlobalColor";

    private readonly Vector4 _tint;
    private readonly Vector4 _flash;
    private readonly float _coverage;

    public VertexPaint(Material? material, ShaderValues? values)
    {
        var tint = values?.GetColor(_colorId) ?? material?.GetColor(_colorId) ?? Color.White;
        var flash = values?.GetColor(_flashId) ?? material?.GetColor(_flashId) ?? Color.Clear;
        if (material?.HasKeyword(Shader.LitKeyword) == true && ShaderValues.Global.GetColor(_lightId) is { } light)
        {
            tint *= light.WithAlpha(1);
        }

        _tint = (tint * (1 - flash.A)).WithAlpha(tint.A).ToVector4();
        _flash = flash.ToVector4() * flash.A;
        _coverage = material?.Blend == Blend.Additive ? 0 : 1;
    }

    public static VertexPaint Plain { get; } = new(null, null);

    /// <summary>The premultiplied colour, and the flash that the shader adds to it.</summary>
    public (Color Color, Vector4 Flash) Apply(Color color)
    {
        var tinted = color.ToVector4() * _tint;
        var alpha = tinted.W;
        return (Color.From(tinted.WithElement(3, _coverage) * alpha), _flash * alpha);
    }
}
