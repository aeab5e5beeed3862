namespace Quorvane.Engine.Text;

/// <summary>A picture in the atlas: its box around the pen in ems, and its texture coordinates.</summary>
internal readonly record struct GlyphPicture(Rect Box, Rect UV);

internal readonly record struct AtlasGlyph(Texture Texture, GlyphPicture Face, GlyphPicture Outline);

/// <summary>
/// Glyphs drawn on demand at about the size they have in the window, so that text is sharp at any window size and needs
/// no shader of its own.
/// </summary>
internal static class GlyphAtlas
{
    private const float OutlineWidth = 0.115f;

    /// <summary>Glyphs land between pixels; drawing them larger keeps the filter from smearing them.</summary>
    private const float Oversampling = 1.45f;

    private const float SizesPerDoubling = 3;
    private const int SmallestSize = 16;
    private const int LargestSize = 160;
    private const int MaxPages = 12;

    private static readonly Dictionary<long, AtlasGlyph> _glyphs = [];
    private static readonly List<GlyphPage> _pages = [];
    private static int _openPage;

    static GlyphAtlas() => RunState.OnReset(Clear);

    /// <summary>The size to ask for when an em covers so many pixels of the window.</summary>
    public static int SizeFor(float pixelsPerEm)
    {
        var wanted = Math.Clamp(pixelsPerEm * Oversampling, SmallestSize, LargestSize);
        return (int)MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * SizesPerDoubling) / SizesPerDoubling);
    }

    /// <param name="isFused">Has the outline's picture show the face as well, white on black.</param>
    public static AtlasGlyph Find(int font, int id, int size, bool isFused)
    {
        // Asked thousands of times a frame, and one number is found far sooner than three.
        var key = ((font * 2L + (isFused ? 1 : 0)) << 32) + id * (LargestSize * 2 + 1) + size;
        if (!_glyphs.TryGetValue(key, out var glyph))
        {
            var face = Typography.Glyphs.Rasterize(font, id, size, 0);
            var outline = Typography.Glyphs.Rasterize(font, id, size, OutlineWidth);
            var page = PageFor(face, outline);
            glyph = new AtlasGlyph(
                page.Texture, Store(page, face, size), Store(page, outline, size, isFused ? face : null));
            _glyphs.Add(key, glyph);
        }

        return glyph;
    }

    private static GlyphPicture Store(GlyphPage page, GlyphBitmap bitmap, int size, GlyphBitmap? face = null) => new(
        new Rect(new Vector2(bitmap.Left, bitmap.Top - bitmap.Height) / size, bitmap.Size / size),
        page.Add(bitmap, face));

    private static GlyphPage PageFor(GlyphBitmap face, GlyphBitmap outline)
    {
        if (_openPage < _pages.Count && !_pages[_openPage].HasRoomFor(face, outline) && ++_openPage == MaxPages)
        {
            Clear();
        }

        if (_openPage == _pages.Count)
        {
            _pages.Add(new GlyphPage());
        }

        return _pages[_openPage];
    }

    private static void Clear()
    {
        if (_glyphs.Count > 0)
        {
            _glyphs.Clear();
            _pages.ForEach(page => page.Clear());
            _openPage = 0;
        }
    }
}
