/*
 * Maps the content folder to build steps. The lists of input files are gathered when All is
 * called, while drawing, synthesis and enciphering wait inside each step's Make function. A step's
 * inputs must name whatever its Make reads, because a change to an unlisted file would not cause a
 * rebuild.
 */
using Quorvane.ContentBuild.Art;
using Quorvane.ContentBuild.Sound;
using Quorvane.ContentBuild.Tables;

namespace Quorvane.ContentBuild.Pipeline;

/// <summary>Says what is built from each part of the content folder.</summary>
public sealed class ContentSteps(string content, ResourceKey key)
{
    /// <summary>
    /// The spreads run the iterators to their end, so a duplicate sound name throws here, before a
    /// step is run.
    /// </summary>
    public IReadOnlyList<BuildStep> All() => [.. Atlases(), .. Sounds(), .. Countries(), Tables(), Shaders()];

    private IEnumerable<BuildStep> Atlases()
    {
        var art = Path.Combine(content, "art");
        foreach (var folder in SourceFiles.Folders(art))
        {
            var name = Path.GetFileName(folder);
            // The underscore files directly under art are inputs of each atlas, so editing one
            // rebuilds them all.
            string[] inputs = [.. SourceFiles.In(art, "_*.svg"), .. SourceFiles.Below(folder, "*.svg")];
            yield return new($"atlas {name}", inputs, () => AtlasWriter.Pack(name, new ArtFolder(art).Render(name)));
        }
    }

    private IEnumerable<BuildStep> Sounds()
    {
        var files = SourceFiles.Below(Path.Combine(content, "sound"), "*.sound");
        var shared = files.Where(file => Path.GetFileName(file).StartsWith('_')).ToArray();
        var names = new HashSet<string>();
        foreach (var file in files.Except(shared))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // The output path drops the folder: a/hit.sound and b/hit.sound would both become
            // Sounds/hit.wav.
            if (!names.Add(name))
            {
                throw new ContentException(file, "another folder already has a sound of this name.");
            }

            string[] inputs = [.. shared, file];
            yield return new($"sound {name}", inputs,
                () => [new($"Sounds/{name}.wav", WavWriter.Encode(Synthesiser.Render(RecipeReader.Read(inputs))))]);
        }
    }

    /// <summary>
    /// If no countries.txt is found, there is simply no flags step.
    /// </summary>
    private IEnumerable<BuildStep> Countries() =>
        SourceFiles.In(content, "countries.txt").Select(list => new BuildStep("flags", [list], () =>
        [
            .. AtlasWriter.Pack("Flag", FlagArt.Render(File.ReadAllLines(list))),
            new BuiltFile("countries.txt", File.ReadAllBytes(list)),
        ]));

    private BuildStep Tables()
    {
        var tables = SourceFiles.In(Path.Combine(content, "tables"), "*.csv");
        var texts = SourceFiles.In(Path.Combine(content, "text"), "*.csv");
        // The key file is an input too, so a new key enciphers the tables again.
        return new("tables", [key.Path, .. tables, .. texts], () => TableWriter.Encipher(tables, texts, key));
    }

    private BuildStep Shaders()
    {
        var folder = Path.Combine(content, "shaders");
        var files = SourceFiles.Below(folder, "*");
        // Relative paths keep subfolders, so shaders/fx/a.txt ends up as Shaders/fx/a.txt.
        return new("shaders", files, () => files.Select(file =>
            new BuiltFile(Path.Combine("Shaders", Path.GetRelativePath(folder, file)), File.ReadAllBytes(file))));
    }
}
