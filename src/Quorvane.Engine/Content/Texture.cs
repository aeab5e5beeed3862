namespace Quorvane.Engine.Content;

/// <summary>A picture for the graphics device. Its pixels are read only when it is first drawn.</summary>
/// <param name="readPixels">Gives premultiplied RGBA bytes, top row first.</param>
public class Texture(string name, int width, int height, Func<byte[]>? readPixels = null)
{
    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    public static Texture Black { get; } = new("Black", 1, 1, () => [0, 0, 0, 255]);

    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>Rises whenever the pixels must be read again.</summary>
    public int Version { get; private set; }

    public byte[]? ReadPixels() => readPixels?.Invoke();

    public void MarkChanged() => Version++;
}
