/*
 * Draws sprites at their own pixel size in left-to-right rows, each with its name centred beneath.
 * Arrange first gives each sprite a cell, then Draw sizes the sheet from the cells and paints
 * sprites and cells pairwise, so both lists must keep the same order. One font both measures and
 * draws the names.
 */
using SkiaSharp;

namespace Quorvane.ContentBuild.Art;

/// <summary>Lays sprites out in labelled rows on a mid-tone ground, for judging them side by side.</summary>
public static class ContactSheet
{
    private const int MinWidth = 1400;
    private const int Gap = 10;
    private const int LabelHeight = 16;
    private const float LabelSize = 11;

    private static readonly SKColor Ground = new(0x76, 0x80, 0x8c);

    public static Pixels Draw(IReadOnlyList<SpriteImage> sprites)
    {
        using var font = new SKFont(SKTypeface.Default, LabelSize);
        // The widest sprite needs a gap on both sides: one of 1500 pixels makes the sheet 1520
        // wide instead of 1400.
        var width = sprites.Select(sprite => sprite.Pixels.Width + 2 * Gap).Append(MinWidth).Max();
        var cells = Arrange(sprites, font, width);
        // With no sprites, DefaultIfEmpty supplies 0, so Max does not throw and the sheet is 26
        // high.
        var height = cells.Select(cell => cell.Bottom).DefaultIfEmpty().Max() + LabelHeight + Gap;
        return Pixels.Draw(width, height, canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(Ground);
            foreach (var (sprite, cell) in sprites.Zip(cells))
            {
                using var image = sprite.Pixels.ToImage();
                canvas.DrawImage(image, cell.MidX - image.Width / 2, cell.Top, SKSamplingOptions.Default);
                canvas.DrawText(sprite.Name, cell.MidX, cell.Bottom + LabelSize, SKTextAlign.Center, font, white);
            }
        });
    }

    private static List<SKRectI> Arrange(IReadOnlyList<SpriteImage> sprites, SKFont font, int sheetWidth)
    {
        var cells = new List<SKRectI>();
        var (x, y, rowHeight) = (Gap, Gap, 0);
        foreach (var sprite in sprites)
        {
            // A long name widens its cell, which keeps neighbouring labels apart.
            var width = Math.Max(sprite.Pixels.Width, (int)font.MeasureText(sprite.Name));
            if (x + width + Gap > sheetWidth)
            {
                (x, y, rowHeight) = (Gap, y + rowHeight + LabelHeight + Gap, 0);
            }

            cells.Add(SKRectI.Create(x, y, width, sprite.Pixels.Height));
            x += width + Gap;
            rowHeight = Math.Max(rowHeight, sprite.Pixels.Height);
        }

        return cells;
    }
}
