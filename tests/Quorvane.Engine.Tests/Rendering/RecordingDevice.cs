namespace Quorvane.Engine.Tests.Rendering;

/// <summary>A device that keeps the quads of the last frame instead of painting them.</summary>
internal sealed class RecordingDevice : IGraphicsDevice
{
    private readonly List<Vertex[]> _quads = [];

    public Vector2 ScreenSize => Display.Size;

    /// <summary>Draws the running world, and gives its quads in order.</summary>
    public static List<Vertex[]> Frame()
    {
        var device = new RecordingDevice();
        Graphics.Device = device;
        Graphics.DrawFrame();
        return device._quads;
    }

    /// <summary>One unit square, pivot in the middle.</summary>
    public static Sprite Square(float border = 0) => new()
    {
        Name = "Square",
        Texture = new Texture("Square", 10, 10),
        TextureRect = new Rect(0, 0, 10, 10),
        Size = new Vector2(10),
        Pivot = new Vector2(5),
        Border = new Vector4(border),
        PixelsPerUnit = 10,
    };

    public static Rect Area(Vertex[] quad) => Rect.FromCorners(quad[0].Position, quad[2].Position);

    public void Draw(Surface surface, DrawList list) => _quads.AddRange(list.Vertices.ToArray().Chunk(4));

    public void Load(Texture texture)
    {
    }

    public void BeginFrame()
    {
    }

    public void Clear(Surface surface, Color color)
    {
    }

    public void Overwrite(Surface surface, DrawList list, int pass)
    {
    }

    public void Capture(Surface surface, RenderTarget into)
    {
    }

    public void Free(Texture texture)
    {
    }
}
