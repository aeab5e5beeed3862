/*
 * Walks an art folder and draws its sprites. Render checks the folder and collects the shared
 * files from its parent up to the root. Sources then goes down through the folders, adding the
 * shared files it meets, and yields a SpriteSource for each sprite, which Render draws in
 * parallel.
 */
namespace Quorvane.ContentBuild.Art;

/// <summary>Finds the sprites under the art folder, each with the shared files above and beside it.</summary>
public sealed class ArtFolder(string root)
{
    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Draws every sprite in a folder such as "Units" or "Units/Heroes" and below it.</summary>
    public IReadOnlyList<SpriteImage> Render(string folder, float? scale = null)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder, _root));
        // The added separator keeps out a neighbour such as "art2" beside "art", and the root
        // itself.
        if (!Directory.Exists(path) || !path.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new ContentException(path, $"this is no folder under {_root}.");
        }

        // One dictionary serves the whole walk, so names must differ across subfolders too. ToList
        // finishes the walk, and finds duplicates, before any drawing starts.
        var sources = Sources(path, SharedDownTo(Path.GetDirectoryName(path)!), names: []).ToList();
        var images = new SpriteImage[sources.Count];
        // Each image goes to its source's index, so the order does not depend on the threads.
        Parallel.For(0, sources.Count, index => images[index] = sources[index].Render(scale));
        return images;
    }

    private IEnumerable<SpriteSource> Sources(string path, List<SvgFile> above, Dictionary<string, string> names)
    {
        // Nearest first: a folder's own shared files come before those above it.
        List<SvgFile> shared = [.. SharedIn(path), .. above];
        // The first part names the atlas and is dropped, so "Units/Heroes" gives "Heroes" and
        // "Units" gives an empty string.
        var folderInAtlas = string.Join('/', Path.GetRelativePath(_root, path).Split(Path.DirectorySeparatorChar)[1..]);
        foreach (var file in SourceFiles.In(path, "*.svg").Where(file => !Path.GetFileName(file).StartsWith('_')))
        {
            var name = Path.GetFileName(file);
            if (!names.TryAdd(name, file))
            {
                throw new ContentException(file, $"its atlas already has a sprite of this name: {names[name]}.");
            }

            yield return new SpriteSource(file, folderInAtlas, shared);
        }

        foreach (var source in SourceFiles.Folders(path).SelectMany(below => Sources(below, shared, names)))
        {
            yield return source;
        }
    }

    /// <summary>
    /// Climbs until it meets the root, so the path must lie at or below it.
    /// </summary>
    private List<SvgFile> SharedDownTo(string path) =>
        path == _root ? [.. SharedIn(path)] : [.. SharedIn(path), .. SharedDownTo(Path.GetDirectoryName(path)!)];

    private static IEnumerable<SvgFile> SharedIn(string path) =>
        SourceFiles.In(path, "_*.svg").Select(file => new SvgFile(file));
}
