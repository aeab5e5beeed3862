namespace Quorvane.Tools;

/// <summary>A file of the checkout, with its path from the root.</summary>
public sealed record SourceFile(string Path, string Text);
