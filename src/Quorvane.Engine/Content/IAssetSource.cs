namespace Quorvane.Engine.Content;

/// <summary>The built content, by path ("Folder/Name"). Only what it has indexed can be named.</summary>
public interface IAssetSource
{
    /// <summary>The asset of this type at the path, or null. A text asset is a <see cref="string"/>.</summary>
    T? Load<T>(string path) where T : class;

    /// <summary>The paths of the assets of this type directly in the folder, in a fixed order.</summary>
    IReadOnlyList<string> List<T>(string folder) where T : class;
}
