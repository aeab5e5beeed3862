/*
 * Renders a 96 by 80 picture for each country code, and a closing one named "Unknown". DrawFlag
 * shapes the code as emoji text and returns null if that gives no single, visible glyph; Render
 * then falls back to DrawBadge, which prints the code on a drawn cloth. The codes share one emoji
 * font and one shaper.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorvane.ContentBuild.Art;

/// <summary>Draws each country's flag from an installed colour emoji font, or else a lettered badge.</summary>
public static class FlagArt
{
    private const int Width = 96;
    private const int Height = 80;
    private const int RegionalIndicatorA = 0x1f1e6;
    private const float EmojiSize = 74;
    private const float LetterSize = 40;

    private static readonly SKColor BadgeLight = new(0x7d, 0x68, 0xb4);
    private static readonly SKColor BadgeColor = new(0x5d, 0x4a, 0x8c);
    private static readonly SKColor BadgeShade = new(0x45, 0x35, 0x69);
    private static readonly SKColor Ink = new(0x2a, 0x18, 0x38);
    private static readonly SKColor Cream = new(0xff, 0xf0, 0xd4);

    public static IReadOnlyList<SpriteImage> Render(IEnumerable<string> codes)
    {
        using var emoji = new SKFont(FindEmojiTypeface(), EmojiSize);
        using var shaper = new SKShaper(emoji.Typeface);
        // The collection expression runs the lazy Select to its end here, before the font and the
        // shaper are disposed.
        return
        [
            .. codes.Select(code => new SpriteImage(code, "", DrawFlag(code, emoji, shaper) ?? DrawBadge(code))),
            new SpriteImage("Unknown", "", DrawBadge("?")),
        ];
    }

    private static SKTypeface FindEmojiTypeface()
    {
        var family = SKFontManager.Default.FontFamilies
            .FirstOrDefault(name => name.EndsWith("Color Emoji", StringComparison.Ordinal));
        return family == null ? SKTypeface.Default : SKTypeface.FromFamilyName(family);
    }

    private static Pixels? DrawFlag(string code, SKFont emoji, SKShaper shaper)
    {
        // Regional indicators follow the alphabet, so "FR" becomes U+1F1EB U+1F1F7. The sum only
        // works for the capitals A to Z.
        var text = string.Concat(code.Select(letter => char.ConvertFromUtf32(RegionalIndicatorA + letter - 'A')));
        // After shaping, Codepoints holds glyph ids rather than characters, and id 0 is the font's
        // missing glyph.
        var shaped = shaper.Shape(text, emoji);
        // A font that has the flag joins the two letters into one glyph.
        if (shaped.Codepoints is not [not 0])
        {
            return null;
        }

        var flag = Pixels.Draw(Width, Height, canvas =>
        {
            using var paint = new SKPaint();
            var left = (Width - shaped.Width) / 2;
            canvas.DrawShapedText(shaper, text, left, Baseline(emoji), SKTextAlign.Left, emoji, paint);
        });
        // A glyph can exist and still paint nothing. A blank picture counts as no flag, so a badge
        // takes its place.
        return flag.VisibleBounds().IsEmpty ? null : flag;
    }

    // A cloth that waves like the emoji flags beside it, lit from the upper left, with the letters printed on it.
    private static Pixels DrawBadge(string letters) => Pixels.Draw(Width, Height, canvas =>
    {
        using var cloth = SKPath.ParseSvgPathData("M8 18 C30 6 58 26 88 12 L88 62 C58 76 30 56 8 68 Z");

        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(8, 10), new SKPoint(88, 70), [BadgeLight, BadgeColor, BadgeShade], [0, 0.45f, 1],
            SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shading };
        using var outline = InkStroke(4);
        canvas.DrawPath(cloth, fill);
        canvas.DrawPath(cloth, outline);

        using var font = new SKFont(SKTypeface.Default, LetterSize) { Embolden = true };
        var baseline = Baseline(font);
        using var rim = InkStroke(6);
        using var letter = new SKPaint { IsAntialias = true, Color = Cream };
        // The rim goes first: the cream letter then covers the inner half of the 6 pixel stroke
        // and leaves 3 pixels showing outside.
        canvas.DrawText(letters, Width / 2f, baseline, SKTextAlign.Center, font, rim);
        canvas.DrawText(letters, Width / 2f, baseline, SKTextAlign.Center, font, letter);
    });

    private static SKPaint InkStroke(float width) => new()
    {
        IsAntialias = true,
        Color = Ink,
        IsStroke = true,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Ascent is negative in Skia. With an ascent of -36 and a descent of 10 the baseline is (80 +
    /// 36 - 10) / 2 = 53, so the text spans 17 to 63, centred on 40.
    /// </summary>
    private static float Baseline(SKFont font) => (Height - font.Metrics.Ascent - font.Metrics.Descent) / 2;
}
