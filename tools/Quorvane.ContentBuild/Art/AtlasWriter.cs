/*
 * Turns a list of drawn sprites into the files of one atlas. Pack trims the sprites, gives each a
 * page and position through Place, and notes these in an index entry. Once all are placed and the
 * page sizes are final, it pastes the pixels and encodes the pages in parallel. The JSON index is
 * added last.
 */
using System.Text.Json;
using Quorvane.ContentBuild.Pipeline;
using SkiaSharp;

namespace Quorvane.ContentBuild.Art;

/// <summary>Packs drawn sprites into PNG pages and an index.</summary>
public static class AtlasWriter
{
    // Backdrops and banners are shown one at a time. On a page of its own, each is loaded without the others.
    private const int LargestSharedArea = 320_000;

    public static IEnumerable<BuiltFile> Pack(string atlas, IReadOnlyList<SpriteImage> sprites)
    {
        var packers = new List<PagePacker>();
        var entries = new AtlasIndex.Entry[sprites.Count];
        var trims = sprites.Select(sprite => sprite.Trim()).ToArray();
        // False sorts before true, so large sprites come after all the others. Within each group
        // the tallest come first.
        var order = Enumerable.Range(0, sprites.Count)
            .OrderBy(index => IsLarge(trims[index].Size))
            .ThenByDescending(index => trims[index].Height);
        foreach (var index in order)
        {
            var (page, at) = Place(packers, trims[index].Size);
            // Stored under the sprite's own index, so the entries keep the order of the input and
            // not that of packing.
            entries[index] = Describe(sprites[index], trims[index], page, at);
        }

        var pages = packers.Select(packer => new Pixels(packer.Size.Width, packer.Size.Height)).ToArray();
        // Several threads may write to one page, which relies on the packer giving out places that
        // do not overlap.
        Parallel.For(0, sprites.Count, index =>
        {
            var at = new SKPointI(entries[index].X, entries[index].Y);
            pages[entries[index].Page].Paste(sprites[index].Pixels, trims[index], at, PagePacker.Margin);
        });

        var listed = pages.Select((page, n) => new AtlasIndex.PageEntry($"{atlas}.{n}.png", page.Width, page.Height))
            .ToArray();
        var json = JsonSerializer.SerializeToUtf8Bytes(new AtlasIndex(listed, entries), JsonSerializerOptions.Web);
        return
        [
            .. pages.AsParallel().Select((page, n) => new BuiltFile($"SpriteAtlas/{listed[n].File}", page.ToPng())),
            new BuiltFile($"SpriteAtlas/{atlas}.json", json),
        ];
    }

    /// <summary>
    /// An area of exactly 320,000, such as 800 by 400, still shares a page.
    /// </summary>
    private static bool IsLarge(SKSizeI size) => size.Width * size.Height > LargestSharedArea;

    private static (int Page, SKPointI At) Place(List<PagePacker> packers, SKSizeI size)
    {
        // A large sprite starts past the last page and so opens a new one. Others try the pages
        // from the first, which can hold no large sprite yet because of the packing order.
        for (var page = IsLarge(size) ? packers.Count : 0; ; page++)
        {
            if (page == packers.Count)
            {
                packers.Add(new PagePacker());
            }

            if (packers[page].Place(size) is { } at)
            {
                return (page, at);
            }
        }
    }

    /// <summary>
    /// Width and height are those of the trimmed part. The trim offsets and full size let a reader
    /// put it back in its frame.
    /// </summary>
    private static AtlasIndex.Entry Describe(SpriteImage sprite, SKRectI trim, int page, SKPointI at) =>
        new(sprite.Name, sprite.Folder, page,
            at.X, at.Y, trim.Width, trim.Height,
            trim.Left, trim.Top, sprite.Pixels.Width, sprite.Pixels.Height,
            sprite.Pivot.X, sprite.Pivot.Y, sprite.Slice ?? [0, 0, 0, 0], sprite.PixelsPerUnit, sprite.Scale);
}
