namespace Quorvane.ContentBuild.Art;

/// <summary>What an atlas's JSON file holds. Measures are page pixels, with y pointing down.</summary>
public sealed record AtlasIndex(IReadOnlyList<AtlasIndex.PageEntry> Pages, IReadOnlyList<AtlasIndex.Entry> Sprites)
{
    public sealed record PageEntry(string File, int Width, int Height);

    public sealed record Entry(
        string Name, string Folder, int Page,
        int X, int Y, int Width, int Height,
        int TrimLeft, int TrimTop, int FullWidth, int FullHeight,
        float PivotX, float PivotY, float[] Slice, float PixelsPerUnit, float Scale);
}
