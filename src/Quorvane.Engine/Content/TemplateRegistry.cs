namespace Quorvane.Engine.Content;

/// <summary>Stored templates: code that builds an object tree, kept under a path of the form "Folder/Name".</summary>
public static class TemplateRegistry
{
    private static readonly Dictionary<string, Action<SceneObject>> _builders = [];

    static TemplateRegistry() => RunState.OnReset(_builders.Clear);

    public static IReadOnlyCollection<string> Paths => _builders.Keys;

    /// <summary>
    /// The builder is given an inactive root, so none of the components it adds runs before it is done.
    /// </summary>
    public static void Register(string path, Action<SceneObject> build) => _builders[path] = build;

    public static bool Contains(string path) => _builders.ContainsKey(path);

    /// <summary>Builds the template's tree and leaves it inactive.</summary>
    public static SceneObject Build(string path)
    {
        var build = _builders.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"No template \"{path}\".");
        var root = new SceneObject(path[(path.LastIndexOf('/') + 1)..], active: false);
        build(root);
        return root;
    }

    /// <summary>Builds the template's tree, places it and activates it.</summary>
    public static SceneObject Instantiate(string path, Transform? parent = null, bool keepWorldPose = false)
    {
        var root = Build(path);
        root.Transform.SetParent(parent, keepWorldPose);
        root.SetActive(true);
        return root;
    }
}
