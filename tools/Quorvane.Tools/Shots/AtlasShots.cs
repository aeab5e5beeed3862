/*
 * Draws one contact sheet per installed atlas by cutting the sprites back out of the packed
 * texture pages. Sprites are grouped by page so that a page's pixels are read back just once, and
 * then sorted by name, because the order of packing says nothing to a reader.
 */
using Quorvane.ContentBuild.Art;
using Quorvane.Desktop.Content;
using SkiaSharp;

namespace Quorvane.Tools.Shots;

/// <summary>A contact sheet of each atlas as it was packed, at the size of the design grid.</summary>
public sealed class AtlasShots : IShotSet
{
    public void Shoot(Studio studio)
    {
        foreach (var path in BuiltContent.Installed.List<SpriteAtlas>(SpriteAtlas.Folder))
        {
            studio.Scene($"atlas-{Path.GetFileName(path)}", () =>
            {
                var sprites = BuiltContent.Installed.Load<SpriteAtlas>(path)!.Sprites;
                var images = sprites.GroupBy(sprite => sprite.Texture).SelectMany(CutOut)
                    .OrderBy(image => image.Name, StringComparer.Ordinal);
                studio.Keep(ContactSheet.Draw([.. images]).ToPng());
            });
        }
    }

    private static List<SpriteImage> CutOut(IGrouping<Texture, Sprite> page)
    {
        var format = new SKImageInfo(page.Key.Width, page.Key.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, page.Key.ReadPixels());
        return [.. page.Select(sprite => CutOut(sprite, image))];
    }

    private static SpriteImage CutOut(Sprite sprite, SKImage page)
    {
        var area = sprite.TextureRect;
        // Dividing by the pack scale undoes the resizing done for packing. A side that rounds to 0
        // is raised to 1, as an image needs at least one pixel.
        var size = Vector2.Max(Vector2.Round(area.Size / sprite.PackScale), Vector2.One);
        // Sprite areas are measured from the bottom of the page and Skia's from the top: on a page
        // 1024 high, a top edge at 1000 becomes 24.
        var source = SKRect.Create(area.X, page.Height - area.Top, area.Width, area.Height);
        return new SpriteImage(sprite.Name, "", Pixels.Draw((int)size.X, (int)size.Y, canvas =>
            canvas.DrawImage(page, source, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear))));
    }
}
