using System.Text.RegularExpressions;

namespace Quorvane.ContentBuild;

/// <summary>Lists sources in the same order on every system, "Weapon2" before "Weapon10".</summary>
public static partial class SourceFiles
{
    private const int DigitsCompared = 10;

    public static string[] In(string folder, string pattern) =>
        Directory.Exists(folder) ? Ordered(Directory.GetFiles(folder, pattern)) : [];

    public static string[] Below(string folder, string pattern) =>
        Directory.Exists(folder) ? Ordered(Directory.GetFiles(folder, pattern, SearchOption.AllDirectories)) : [];

    public static string[] Folders(string folder) =>
        Directory.Exists(folder) ? Ordered(Directory.GetDirectories(folder)) : [];

    private static string[] Ordered(string[] paths) => [.. paths.OrderBy(SortKey, StringComparer.Ordinal)];

    private static string SortKey(string path) =>
        Number().Replace(path, digits => digits.Value.PadLeft(DigitsCompared, '0')) + path;

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
