namespace Quorvane.Tools;

/// <summary>The checkout that this program was built from.</summary>
public static class SourceTree
{
    public static string Root { get; } = FindRoot();

    public static string ReadTable(string name) =>
        File.ReadAllText(Path.Combine(Root, "content", "tables", $"{name}.csv"));

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quorvane.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools run only inside a checkout.");
        }

        return folder.FullName;
    }
}
