namespace Quorvane.Engine.Tests.UI;

/// <summary>A base for tests on one canvas whose units are pixels of the display, from its bottom left.</summary>
public abstract class CanvasFixture : FrameTests
{
    protected CanvasFixture()
    {
        var camera = new SceneObject("Camera").Add(new Camera { HalfHeight = Display.Height / 2f });
        camera.Transform.Position = (Display.Size / 2).ToVector3();
        Canvas = new SceneObject("Canvas").Add(new Canvas { Camera = camera, ReferenceResolution = Display.Size });
    }

    protected Canvas Canvas { get; }

    protected static UIRect Child(Component parent, UIRect rect) => parent.SceneObject.AddChild("Child").Add(rect);

    /// <summary>An image that stops the pointer, placed from its parent's bottom left.</summary>
    protected static Image Block(Component parent, float x, float y, float width, float height)
    {
        var rect = Child(parent, new UIRect { AnchorMin = default, AnchorMax = default, Handle = default });
        (rect.Size, rect.Position) = (new Vector2(width, height), new Vector2(x, y));
        return rect.SceneObject.Add(new Image { BlocksPointer = true });
    }

    /// <summary>Presses at the first point, passes through the others a frame apart, and releases.</summary>
    protected void Stroke(params (float X, float Y)[] points)
    {
        Host.Step();
        foreach (var (x, y) in points)
        {
            Host.Input.MoveMouse(new Vector2(x, y));
            if (!Mouse.IsHeld)
            {
                Host.Input.SetButton(MouseButton.Left, down: true);
            }

            Host.Step();
        }

        Host.Input.SetButton(MouseButton.Left, down: false);
        Host.Step();
    }
}
