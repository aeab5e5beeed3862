namespace Quorvane.Engine.Text;

/// <summary>One texture of the <see cref="GlyphAtlas"/>, filled shelf by shelf with white glyphs.</summary>
internal sealed class GlyphPage
{
    private const int Side = 1024;
    private const int Gap = 2;
    private const int BytesPerPixel = Texture.BytesPerPixel;

    private readonly byte[] _pixels = new byte[Side * Side * BytesPerPixel];
    private int _x;
    private int _y;
    private int _shelfHeight;

    public GlyphPage() => Texture = new Texture("Glyphs", Side, Side, () => _pixels) { IsChanging = true };

    public Texture Texture { get; }

    /// <summary>Whether both still fit, even if each needs a new shelf.</summary>
    public bool HasRoomFor(GlyphBitmap first, GlyphBitmap second) =>
        _y + _shelfHeight + first.Height + second.Height + 4 * Gap <= Side;

    /// <summary>Copies the bitmap in and gives its texture coordinates.</summary>
    /// <param name="face">Makes the picture black, but for this smaller one inside it.</param>
    public Rect Add(GlyphBitmap bitmap, GlyphBitmap? face = null)
    {
        if (_x + bitmap.Width + 2 * Gap > Side)
        {
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight + Gap, 0);
        }

        var (left, top) = (_x + Gap, _y + Gap);
        for (var i = 0; i < bitmap.Width * bitmap.Height; i++)
        {
            var pixel = (top + i / bitmap.Width) * Side + left + i % bitmap.Width;
            var channels = _pixels.AsSpan(pixel * BytesPerPixel, BytesPerPixel);
            channels.Fill(bitmap.Coverage[i]);
            if (face is { } inside)
            {
                var x = bitmap.Left - inside.Left + i % bitmap.Width;
                var y = inside.Top - bitmap.Top + i / bitmap.Width;
                var isInside = x >= 0 && x < inside.Width && y >= 0 && y < inside.Height;
                channels[..^1].Fill(isInside ? inside.Coverage[y * inside.Width + x] : default);
            }
        }

        _x += bitmap.Width + Gap;
        _shelfHeight = Math.Max(_shelfHeight, bitmap.Height);
        Texture.MarkChanged(top, bitmap.Height);
        return new Rect(new Vector2(left, Side - top - bitmap.Height) / Side, bitmap.Size / Side);
    }

    public void Clear()
    {
        Array.Clear(_pixels);
        Texture.MarkChanged(0, Side);
        (_x, _y, _shelfHeight) = (0, 0, 0);
    }
}
