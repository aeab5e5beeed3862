/*
 * Finds the checkout by walking up from the program's folder and reads its texts, game code and
 * tables. Root is worked out once, when the class is first used, and the other members build their
 * paths on it.
 */
namespace Quorvane.Tools;

/// <summary>The checkout that this program was built from.</summary>
public static class SourceTree
{
    public static string Root { get; } = FindRoot();

    public static IEnumerable<SourceFile> Texts => Read("content/text", "*.csv");

    public static IEnumerable<SourceFile> GameCode => Read("src/Quorvane.Game", "*.cs");

    public static string ReadTable(string name) =>
        File.ReadAllText(Path.Combine(Root, "content", "tables", $"{name}.csv"));

    /// <summary>
    /// Files are read as the sequence is enumerated, and again on each new enumeration. Sorting by
    /// ordinal makes the order independent of the file system and the culture.
    /// </summary>
    private static IEnumerable<SourceFile> Read(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => new SourceFile(Path.GetRelativePath(Root, file), File.ReadAllText(file)));

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // The folder with the solution file is the root. Above the top of the drive there is no
        // parent, which ends the search with the exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Quorvane.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools run only inside a checkout.");
        }

        return folder.FullName;
    }
}
