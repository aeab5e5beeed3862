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

    private static readonly SKRoundRect Badge = new(new SKRect(6, 11, Width - 6, Height - 11), 10);
    private static readonly SKColor BadgeColor = new(0x5d, 0x4a, 0x8c);
    private static readonly SKColor Ink = new(0x2a, 0x18, 0x38);
    private static readonly SKColor Cream = new(0xff, 0xf0, 0xd4);

    public static IReadOnlyList<SpriteImage> Render(IEnumerable<string> codes)
    {
        using var emoji = new SKFont(FindEmojiTypeface(), EmojiSize);
        using var shaper = new SKShaper(emoji.Typeface);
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
        var text = string.Concat(code.Select(letter => char.ConvertFromUtf32(RegionalIndicatorA + letter - 'A')));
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
        return flag.VisibleBounds().IsEmpty ? null : flag;
    }

    private static Pixels DrawBadge(string letters) => Pixels.Draw(Width, Height, canvas =>
    {
        using var font = new SKFont(SKTypeface.Default, LetterSize) { Embolden = true };
        using var outline = new SKPaint { IsAntialias = true, Color = Ink, IsStroke = true, StrokeWidth = 4 };
        using var fill = new SKPaint { IsAntialias = true, Color = BadgeColor };
        canvas.DrawRoundRect(Badge, fill);
        canvas.DrawRoundRect(Badge, outline);
        fill.Color = Cream;
        canvas.DrawText(letters, Width / 2f, Baseline(font), SKTextAlign.Center, font, fill);
    });

    private static float Baseline(SKFont font) => (Height - font.Metrics.Ascent - font.Metrics.Descent) / 2;
}
