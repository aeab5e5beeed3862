namespace Quorvane.Game.Data;

/// <summary>Loads assets and templates by folder and name. A missing asset gives null.</summary>
public static partial class ResourceManager
{
    /// <summary>Null unless the path has the form "Folder/Name".</summary>
    public static T? LoadResource<T>(string assetPath) where T : class =>
        assetPath.Split('/') is [var bundleName, var assetName] ? LoadResource<T>(bundleName, assetName) : null;

    public static T? LoadResource<T>(string? bundleName, string? assetName) where T : class =>
        string.IsNullOrEmpty(bundleName) || string.IsNullOrEmpty(assetName)
            ? null
            : Assets.Load<T>($"{bundleName}/{assetName}");

    public static T[] LoadResourceAll<T>(string bundleName) where T : class =>
        [.. Assets.List<T>(bundleName).Select(Assets.Require<T>)];

    /// <summary>Always null: every asset comes with the game, and none is downloaded.</summary>
    public static T? LoadAssetBundle<T>(string bundleName, string assetName) where T : class => null;

    public static SceneObject InstantiatePrefab(string assetPath) => TemplateRegistry.Instantiate(assetPath);

    public static SceneObject InstantiatePrefab(
        string bundleName, string assetName, Transform? parent = null, bool worldPositionStays = false) =>
        TemplateRegistry.Instantiate($"{bundleName}/{assetName}", parent, worldPositionStays);
}
