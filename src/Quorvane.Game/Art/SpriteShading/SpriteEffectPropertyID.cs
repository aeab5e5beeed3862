/*
 * Builds one layer's shader names from its number, so that SpriteEffectLayer bakes and animates
 * through the same set; layer 2 gives _Effect2Tex and _LAYER2.
 */
namespace Quorvane.Game.Art.SpriteShading;

/// <summary>The names of one layer's values in the sprite-effect shader.</summary>
/// <param name="layer">From 1 to 6.</param>
public readonly struct SpriteEffectPropertyID(int layer)
{
    /// <summary>
    /// A default value skips these initializers and leaves keyword null, so the layer number must
    /// be passed.
    /// </summary>
    public readonly ShaderId scrollString = $"_Effect{layer}ScrollCurve";
    public readonly ShaderId rotateString = $"_Effect{layer}RotateCurve";
    public readonly ShaderId scaleString = $"_Effect{layer}ScaleCurve";
    public readonly ShaderId colorString = $"_Effect{layer}Color";
    public readonly ShaderId flipBookString = $"_Effect{layer}FlipbookValue";
    public readonly ShaderId textureString = $"_Effect{layer}Tex";
    public readonly ShaderId rectString = $"_Effect{layer}Rect";
    public readonly ShaderId tilingString = $"_Effect{layer}Tiling";
    public readonly string keyword = $"_LAYER{layer}";
}
