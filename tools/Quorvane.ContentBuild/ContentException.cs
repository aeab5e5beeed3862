namespace Quorvane.ContentBuild;

/// <summary>A fault in a source file, worded so that a build's error list can link to the place.</summary>
public sealed class ContentException(string file, string problem, int line = 0)
    : Exception($"{file}{(line > 0 ? $"({line})" : "")}: error QV0001: {problem}")
{
    /// <summary>The faults that parallel work gathered, or null if something else went wrong as well.</summary>
    public static List<ContentException>? FaultsIn(Exception error)
    {
        var causes = new AggregateException(error).Flatten().InnerExceptions;
        return causes.All(cause => cause is ContentException) ? [.. causes.Cast<ContentException>()] : null;
    }
}
