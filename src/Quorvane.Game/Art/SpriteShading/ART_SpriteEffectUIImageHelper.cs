/*
 * Walks the mesh twice: first for its bounds, then to pack atlas and mask coordinates into Uv0,
 * and the place within the bounds and the aspect into Uv1.
 */
namespace Quorvane.Game.Art.SpriteShading;

/// <summary>
/// Writes the geometry that the sprite-effect shader needs into the vertices of the UI image beside it.
/// </summary>
public sealed class ART_SpriteEffectUIImageHelper : Component, IMeshModifier
{
    public void ModifyMesh(Graphic graphic, Span<Vertex> vertices)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        }

        var aspect = SpriteGeometry.AspectOf(max - min);
        // Without a sprite both are the unit rectangle, so mask coordinates equal atlas ones.
        var (uv, mask) = graphic is Image { Sprite: { } sprite }
            ? (sprite.UV, SpriteGeometry.MaskOf(sprite))
            : (Rect.Unit, Rect.Unit);

        foreach (ref var vertex in vertices)
        {
            var inAtlas = vertex.Uv0.AsVector2();
            // With uv from 0.5 to 0.75 and mask from 0.1 to 0.9, 0.625 lies halfway and becomes
            // 0.5.
            var inMask = mask.Min + (inAtlas - uv.Min) / uv.Size * mask.Size;
            vertex.Uv0 = new Vector4(inAtlas, inMask.X, inMask.Y);
            vertex.Uv1 = new Vector4(
                Scalar.InverseLerp(min.X, max.X, vertex.Position.X),
                Scalar.InverseLerp(min.Y, max.Y, vertex.Position.Y),
                aspect.X, aspect.Y);
        }
    }
}
