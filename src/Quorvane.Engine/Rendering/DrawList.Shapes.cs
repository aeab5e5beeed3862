namespace Quorvane.Engine.Rendering;

public sealed partial class DrawList
{
    /// <summary>A rectangle given in some object's space, showing a rectangle of the texture in use.</summary>
    public void AddRect(in Matrix3x2 toWorld, Rect local, Rect uv, Color color) =>
        AddPatch(toWorld, local, uv, Rect.Unit, color);

    /// <summary>The sprite at its own size, with its pivot on the origin. Its texture must be in use.</summary>
    public void AddSprite(Sprite sprite, in Matrix3x2 toWorld, Color color) =>
        AddPatch(toWorld, sprite.Quad, sprite.UV, Rect.Unit, color);

    /// <summary>The sprite stretched over a rectangle, its borders keeping their size.</summary>
    /// <param name="unitsPerPixel">The local size of one texture pixel of the border.</param>
    public void AddSliced(Sprite sprite, in Matrix3x2 toWorld, Rect local, Color color, float unitsPerPixel)
    {
        if (sprite.Border == Vector4.Zero)
        {
            var scale = local.Size / sprite.Size;
            var trimmed = new Rect(local.Min + sprite.TrimOffset * scale, sprite.TextureRect.Size * scale);
            AddPatch(toWorld, trimmed, sprite.UV, Rect.Unit, color);
            return;
        }

        var near = new Vector2(sprite.Border.X, sprite.Border.Y);
        var far = new Vector2(sprite.Border.Z, sprite.Border.W);
        // Borders too large for the rectangle shrink until they meet.
        var unit = Vector2.MinNumber(new Vector2(unitsPerPixel), local.Size / (near + far));
        var uv = sprite.UV;
        var texel = uv.Size / sprite.TextureRect.Size;
        ReadOnlySpan<Vector2> cuts = [local.Min, local.Min + near * unit, local.Max - far * unit, local.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + near * texel, uv.Max - far * texel, uv.Max];

        for (var cell = 0; cell < 9; cell++)
        {
            var patch = Cell(cuts, cell);
            if (patch is { Width: > 0, Height: > 0 })
            {
                AddPatch(toWorld, patch, Cell(uvCuts, cell), Share(patch, local), color);
            }
        }
    }

    /// <summary>The sprite repeated over a rectangle from its bottom left; only tiles in view cost anything.</summary>
    public void AddTiled(Sprite sprite, in Matrix3x2 toWorld, Rect local, Color color, float unitsPerPixel)
    {
        if (!Matrix3x2.Invert(toWorld, out var toLocal))
        {
            return;
        }

        var seen = _visible.Transformed(toLocal).Intersect(local);
        var step = sprite.Size * unitsPerPixel;
        var first = Vector2.Truncate((seen.Min - local.Min) / step);
        var uv = sprite.UV;
        for (var row = first.Y; local.Y + row * step.Y < seen.Top; row++)
        {
            for (var column = first.X; local.X + column * step.X < seen.Right; column++)
            {
                var corner = local.Min + new Vector2(column, row) * step + sprite.TrimOffset * unitsPerPixel;
                var tile = new Rect(corner, sprite.TextureRect.Size * unitsPerPixel);
                var patch = tile.Intersect(local);
                var shown = Share(patch, tile);
                var patchUv = new Rect(uv.Min + shown.Min * uv.Size, shown.Size * uv.Size);
                AddPatch(toWorld, patch, patchUv, Share(patch, local), color);
            }
        }
    }

    /// <summary>A straight line in the world, showing the middle of the texture in use.</summary>
    public void AddLine(Vector2 from, Vector2 to, float width, Color color)
    {
        var along = to - from;
        var across = new Vector2(-along.Y, along.X).Normalized() * width;
        var space = new Matrix3x2(along.X, along.Y, across.X, across.Y, from.X, from.Y);
        AddRect(space, new Rect(0, -0.5f, 1, 1), new Rect(0.5f, 0.5f, 0, 0), color);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        var min = new Vector2(cuts[column].X, cuts[row].Y);
        return new Rect(min, new Vector2(cuts[column + 1].X, cuts[row + 1].Y) - min);
    }

    private static Rect Share(Rect part, Rect whole) =>
        new((part.Min - whole.Min) / whole.Size, part.Size / whole.Size);

    private void AddPatch(in Matrix3x2 toWorld, Rect local, Rect uv, Rect share, Color color)
    {
        var a = Vector2.Transform(local.Min, toWorld);
        var b = a + new Vector2(toWorld.M11, toWorld.M12) * local.Width;
        var d = a + new Vector2(toWorld.M21, toWorld.M22) * local.Height;
        var c = b + d - a;
        if (color.A <= 0 || !TryAddQuad(a, b, c, d, out var corners))
        {
            return;
        }

        var (painted, flash) = _paint.Apply(color);
        var corner = new Vertex { Color = painted, Uv1 = SecondChannel(default, flash) };
        corners[0] = corner with { Position = a, Uv0 = new Vector4(uv.X, uv.Y, share.X, share.Y) };
        corners[1] = corner with { Position = b, Uv0 = new Vector4(uv.Right, uv.Y, share.Right, share.Y) };
        corners[2] = corner with { Position = c, Uv0 = new Vector4(uv.Right, uv.Top, share.Right, share.Top) };
        corners[3] = corner with { Position = d, Uv0 = new Vector4(uv.X, uv.Top, share.X, share.Top) };
    }
}
