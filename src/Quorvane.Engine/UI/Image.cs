namespace Quorvane.Engine.UI;

public enum ImageMode
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Fitted,
    Stretched,

    /// <summary>The borders keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>Stretched, and shown from the left up to <see cref="Image.FillAmount"/>.</summary>
    FilledAcross,

    /// <summary>Stretched, and shown clockwise from the top for <see cref="Image.FillAmount"/> of a turn.</summary>
    FilledAround,
}

/// <summary>A sprite in a rectangle.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    /// <summary>With none it draws nothing, though it may still block the pointer.</summary>
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    protected override void Write(QuadMesh mesh, Color color, float pixelsPerUnit)
    {
        var area = Rect.Area;
        if (Sprite is not { } sprite || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        switch (Mode)
        {
            case ImageMode.Fitted:
                var size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
                mesh.AddSprite(sprite, Maths.Rect.FromCenter(area.Center, size), color);
                break;
            case ImageMode.Sliced when sprite.Border != Vector4.Zero:
                WriteSlices(mesh, sprite, area, color);
                break;
            case ImageMode.FilledAcross:
                WritePart(mesh, sprite, color, [new(0, 0), new(FillAmount, 0), new(FillAmount, 1), new(0, 1)]);
                break;
            case ImageMode.FilledAround:
                WriteSweep(mesh, sprite, color);
                break;
            default:
                mesh.AddSprite(sprite, area, color);
                break;
        }
    }

    private static void WriteSlices(QuadMesh mesh, Sprite sprite, Rect area, Color color)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);

        // In a rectangle too small for them the borders shrink together, so corners stay round.
        var room = area.Size * sprite.PackScale / (low + high);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y)) / sprite.PackScale;
        var (uv, texel) = (sprite.UV, sprite.UV.Size / sprite.TextureRect.Size);
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low * texel, uv.Max - high * texel, uv.Max];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            mesh.Add(sprite.Texture, Cell(places, column, row), Cell(uvs, column, row), color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    private void WriteSweep(QuadMesh mesh, Sprite sprite, Color color)
    {
        for (var octant = 0f; octant < FillAmount * Octants; octant++)
        {
            var end = OnRim(MathF.Min((octant + 1) / Octants, FillAmount));
            WritePart(mesh, sprite, color, [Anchor.Center, end, OnRim(octant / Octants), Anchor.Center]);
        }
    }

    private static Vector2 OnRim(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void WritePart(QuadMesh mesh, Sprite sprite, Color color, ReadOnlySpan<Vector2> corners) =>
        mesh.AddPart(sprite.Texture, QuadMesh.Trim(sprite, Rect.Area), sprite.UV, color, corners);
}
