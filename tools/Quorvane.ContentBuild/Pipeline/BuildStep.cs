namespace Quorvane.ContentBuild.Pipeline;

/// <summary>Something that is rebuilt as a whole when one of its input files changes: an atlas, a sound.</summary>
public sealed record BuildStep(string Name, IReadOnlyList<string> Inputs, Func<IEnumerable<BuiltFile>> Make);
