namespace Quorvane.Engine.Content;

/// <summary>Finds assets by path: first those made in code, then the host's built content.</summary>
public static class Assets
{
    private static readonly Dictionary<(Type, string), Lazy<object>> _madeInCode = [];

    static Assets() => RunState.OnReset(_madeInCode.Clear);

    /// <summary>Adds an asset that is made when it is first asked for, such as a material.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class =>
        _madeInCode[(typeof(T), path)] = new Lazy<object>(make);

    public static T? Load<T>(string path) where T : class =>
        _madeInCode.TryGetValue((typeof(T), path), out var asset)
            ? (T)asset.Value
            : Host.Current.Options.Assets?.Load<T>(path);

    /// <summary>As <see cref="Load{T}"/>, for an asset that the game cannot do without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} \"{path}\".");

    /// <summary>The paths of the built assets of this type in the folder, in a fixed order.</summary>
    public static IReadOnlyList<string> List<T>(string folder) where T : class =>
        Host.Current.Options.Assets?.List<T>(folder) ?? [];

    /// <summary>A sprite that must exist, by the names of its atlas and its source file.</summary>
    public static Sprite Sprite(string atlas, string name) =>
        Require<SpriteAtlas>($"{SpriteAtlas.Folder}/{atlas}").Find(name)
        ?? throw new KeyNotFoundException($"No sprite \"{name}\" in the atlas \"{atlas}\".");
}
