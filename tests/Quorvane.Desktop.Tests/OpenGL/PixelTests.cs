using Quorvane.Desktop.OpenGL;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Desktop.Tests.OpenGL;

/// <summary>A base for tests that read frames back from real OpenGL. The camera sees 18 by 32 units.</summary>
public abstract class PixelTests : IDisposable
{
    protected BareStage Stage { get; } = new();

    protected OffscreenDisplay Screen { get; } = new();

    protected Camera Camera => Stage.Camera;

    public void Dispose()
    {
        Screen.Dispose();
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SpriteRenderer Box(
        Color color, float x, float y, float width = 4, float height = 4, int order = 0, Texture? texture = null)
    {
        var box = new SceneObject("Box").Add(new SpriteRenderer { Color = color, SortingOrder = order });
        box.Sprite = new Sprite
        {
            Name = "Box",
            Texture = texture ?? Texture.White,
            TextureRect = Rect.Unit,
            Size = Vector2.One,
            Pivot = new Vector2(0.5f),
        };
        box.Transform.Position = new Vector3(x, y, 0);
        box.Transform.LocalScale = new Vector3(width, height, 1);
        return box;
    }

    protected static void AssertNear(Color expected, Color actual) =>
        Assert.True(
            Vector3.Distance(expected.ToVector4().AsVector3(), actual.ToVector4().AsVector3()) < 0.03f,
            $"Expected {expected}, saw {actual}");

    /// <summary>Plays a frame, draws it, and gives the colour at any point of the world.</summary>
    protected Func<float, float, Color> Look()
    {
        Stage.Step();
        var picture = Screen.Capture();
        // Anything that drawing logged is thrown from this frame.
        Stage.Step();
        return (x, y) => At(picture, new Vector3(x, y, 0));
    }

    private Color At(Picture picture, Vector3 point)
    {
        var pixel = Camera.WorldToScreen(point) / Display.Width * picture.Width;
        return picture[(int)pixel.X, (int)pixel.Y];
    }
}
