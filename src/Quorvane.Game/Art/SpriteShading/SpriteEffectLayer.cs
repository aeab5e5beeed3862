namespace Quorvane.Game.Art.SpriteShading;

/// <summary>
/// One picture of light that an <see cref="ART_SpriteEffect"/> moves over its sprite. A value is animated when its
/// curve is set. The curves run over seconds.
/// </summary>
public sealed class SpriteEffectLayer
{
    /// <summary>A layer with none is left out of the shader.</summary>
    public Sprite? Picture;

    /// <summary>The colour while no gradient animates it.</summary>
    public Color Color = Color.White;

    /// <summary>How many times the picture fits along the sprite's longer side.</summary>
    public Vector2 Tiling = Vector2.One;

    /// <summary>Whether the picture repeats without end.</summary>
    public bool Wraps;

    /// <summary>The picture's resting turn, in degrees.</summary>
    public float Slant;

    /// <summary>Seconds added to every clock of the layer.</summary>
    public float effectTimingOffset;

    public Curve? effectScrollCurveX;
    public Curve? effectScrollCurveY;

    /// <summary>In whole turns.</summary>
    public Curve? effectRotateCurve;
    public Curve? effectScaleCurve;
    public Gradient? effectGradient;

    /// <summary>Only its length counts: the time in which the gradient is played once.</summary>
    public Curve? effectColorCurve;

    /// <summary>The columns, the rows and the frame of a picture that is a sheet.</summary>
    public Vector4 effectFlipBookValue = new(1, 1, 0, 0);
    public Curve? effectFlipBookCurve;

    private CurveClock _scrollX;
    private CurveClock _scrollY;
    private CurveClock _rotate;
    private CurveClock _scale;
    private CurveClock _color;
    private CurveClock _flipBook;

    internal bool UsesCurves =>
        (effectScrollCurveX ?? effectScrollCurveY ?? effectRotateCurve ?? effectScaleCurve ?? effectColorCurve
            ?? effectFlipBookCurve) is not null;

    internal void ResetClocks() => _scrollX = _scrollY = _rotate = _scale = _color = _flipBook = default;

    /// <summary>Writes the picture and the resting values.</summary>
    internal void Bake(Material material, in SpriteEffectPropertyID ids)
    {
        if (Picture is null)
        {
            return;
        }

        material.SetKeyword(ids.keyword);
        material.Set(ids.textureString, Picture.Texture);
        material.Set(ids.rectString, Picture.UV);
        material.Set(ids.tilingString, new Vector4(Tiling, Wraps ? 1 : 0, float.DegreesToRadians(Slant)));
        material.Set(ids.scaleString, 1);
        material.Set(ids.colorString, Color);
        material.Set(ids.flipBookString, effectFlipBookValue);
    }

    internal void Animate(Material material, in SpriteEffectPropertyID ids, float delta)
    {
        var offset = effectTimingOffset;
        if ((effectScrollCurveX ?? effectScrollCurveY) is not null)
        {
            var x = _scrollX.Read(effectScrollCurveX, delta, offset);
            var y = _scrollY.Read(effectScrollCurveY, delta, offset);
            material.Set(ids.scrollString, new Vector4(x, y, 0, 0));
        }

        if (effectRotateCurve is not null)
        {
            material.Set(ids.rotateString, -MathF.Tau * _rotate.Read(effectRotateCurve, delta, offset));
        }

        if (effectScaleCurve is not null)
        {
            material.Set(ids.scaleString, _scale.Read(effectScaleCurve, delta, offset));
        }

        if (effectColorCurve is not null)
        {
            material.Set(ids.colorString, _color.Read(effectGradient, effectColorCurve, delta, offset));
        }

        if (effectFlipBookCurve is not null)
        {
            effectFlipBookValue = effectFlipBookValue with
            {
                Z = _flipBook.Read(effectFlipBookCurve, delta, offset),
                W = 0,
            };
            material.Set(ids.flipBookString, effectFlipBookValue);
        }
    }
}
