using System.Text;

namespace Quorvane.ContentBuild.Pipeline;

/// <summary>One file of the built content, by its path inside the output folder.</summary>
public sealed record BuiltFile(string Path, byte[] Bytes)
{
    public BuiltFile(string path, string text)
        : this(path, Encoding.UTF8.GetBytes(text))
    {
    }
}
