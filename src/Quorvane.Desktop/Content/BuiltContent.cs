namespace Quorvane.Desktop.Content;

/// <summary>
/// The folder that the content build wrote. It is indexed once and each asset is read on first use, so a path that
/// comes from outside can only ever name something in the index.
/// </summary>
public sealed class BuiltContent : IAssetSource
{
    // The sprites of this atlas can also be loaded one by one, as "Sprite/Name" or "Sprite/Folder/Name".
    private const string LooseSprites = "Sprite";
    private const string ShaderFolder = "Shaders";

    private static readonly Lazy<BuiltContent> _installed = new(() => new BuiltContent(FindFolder()));

    private readonly Dictionary<(Type Type, string Path), Lazy<object>> _assets = [];

    public BuiltContent(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            Index(file, Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/'));
        }
    }

    /// <summary>The content that came with this program, shared by every game that the process runs.</summary>
    public static BuiltContent Installed => _installed.Value;

    public T? Load<T>(string path) where T : class => (T?)_assets.GetValueOrDefault((typeof(T), path))?.Value;

    public IReadOnlyList<string> List<T>(string folder) where T : class =>
    [
        .. _assets.Keys.Where(key => key.Type == typeof(T) && FolderOf(key.Path) == folder)
            .Select(key => key.Path)
            .Order(StringComparer.Ordinal),
    ];

    private void Index(string file, string relativePath)
    {
        var path = Path.ChangeExtension(relativePath, null);
        switch (FolderOf(relativePath), Path.GetExtension(file))
        {
            case (SpriteAtlas.Folder, ".json"):
                IndexAtlas(file, path);
                break;
            case (SoundClip.Folder, ".wav"):
                Add(path, () => WavReader.Open(file));
                break;
            case var _ when relativePath.StartsWith(ShaderFolder + '/', StringComparison.Ordinal):
                // A shader's stages differ only in their extension, so it stays in the path.
                Add(relativePath, () => File.ReadAllText(file));
                break;
            case (_, ".txt" or ".json") when !relativePath.StartsWith('.'):
                Add(path, () => File.ReadAllText(file));
                break;
        }
    }

    private void IndexAtlas(string file, string path)
    {
        Add(path, () => AtlasFile.Read(file).ToAtlas(file));
        if (path == $"{SpriteAtlas.Folder}/{LooseSprites}")
        {
            foreach (var entry in AtlasFile.Read(file).Sprites)
            {
                var folder = entry.Folder.Length == 0 ? LooseSprites : $"{LooseSprites}/{entry.Folder}";
                Add($"{folder}/{entry.Name}", () => Load<SpriteAtlas>(path)!.Find(entry.Name)!);
            }
        }
    }

    private void Add<T>(string path, Func<T> read) where T : class =>
        _assets.Add((typeof(T), path), new Lazy<object>(read));

    private static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    // A published game has it beside the executable; all projects of a working copy share artifacts/content.
    private static string FindFolder()
    {
        string[] places = ["content", "../../../content"];
        var folders = places.Select(place => Path.GetFullPath(place, AppContext.BaseDirectory));
        return folders.FirstOrDefault(Directory.Exists)
            ?? throw new StartupException($"There is no content folder in {AppContext.BaseDirectory}.");
    }
}
