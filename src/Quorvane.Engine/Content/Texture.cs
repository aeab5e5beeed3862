namespace Quorvane.Engine.Content;

/// <summary>A picture for the graphics device. Its pixels are read only when it is first drawn.</summary>
/// <param name="readPixels">Gives premultiplied RGBA bytes, top row first.</param>
public class Texture(string name, int width, int height, Func<byte[]>? readPixels = null)
{
    public const int BytesPerPixel = 4;

    private (int First, int End)? _changedRows;

    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    public static Texture Black { get; } = new("Black", 1, 1, () => [0, 0, 0, 255]);

    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>Whether it is painted on as the game runs.</summary>
    public bool IsChanging { get; init; }

    /// <summary>Empty if it has none. Textures share a buffer, so the bytes last only until another is read.</summary>
    public ReadOnlySpan<byte> ReadPixels() =>
        readPixels is null ? default : readPixels().AsSpan(0, width * height * BytesPerPixel);

    public void MarkChanged(int firstRow, int rows) =>
        _changedRows = _changedRows is var (first, end)
            ? (Math.Min(first, firstRow), Math.Max(end, firstRow + rows))
            : (firstRow, firstRow + rows);

    /// <summary>For the graphics device: the rows that have changed since it last asked, if any.</summary>
    public (int First, int End)? TakeChangedRows()
    {
        (var rows, _changedRows) = (_changedRows, null);
        return rows;
    }
}
