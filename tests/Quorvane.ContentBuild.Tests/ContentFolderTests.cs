using Quorvane.ContentBuild.Pipeline;
using Quorvane.ContentBuild.Tables;

namespace Quorvane.ContentBuild.Tests;

/// <summary>A base for tests that write a few sources into a folder of their own and build them.</summary>
public abstract class ContentFolderTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("quorvane-content-");

    protected string KeyFile => Path.Combine(_root.FullName, "keys", "key.json");

    public void Dispose()
    {
        _root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static string Svg(string attributes, string body) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>";

    protected string Source(string path) => Path.GetFullPath(Path.Combine(_root.FullName, "content", path));

    protected string Output(string path) => Path.Combine(_root.FullName, "output", path);

    protected void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    /// <summary>Builds, and returns the names of the steps that ran.</summary>
    protected IReadOnlyList<string> Build() =>
        new IncrementalBuild(Output("")).Run(new ContentSteps(Source(""), ResourceKey.LoadOrCreate(KeyFile)).All());

    protected string FaultOfBuild() =>
        Assert.Single(ContentException.FaultsIn(Assert.ThrowsAny<Exception>(Build)) ?? []).Message;
}
