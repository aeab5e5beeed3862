namespace Quorvane.Tools.Play;

// Points are in pixels of the display, from its bottom left.
public sealed partial class TestGame
{
    private const int DragFrames = 8;

    // Long enough for a physics step to see where the pointer came to rest.
    private const int SettleFrames = 3;

    public void MoveMouse(Vector2 point)
    {
        Host.Input.MoveMouse(point);
        Step();
    }

    public void Press(Vector2 point)
    {
        Host.Input.MoveMouse(point);
        Host.Input.SetButton(MouseButton.Left, down: true);
        Step();
    }

    public void Release()
    {
        Host.Input.SetButton(MouseButton.Left, down: false);
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Moves the pointer there over a few frames and lets it rest.</summary>
    public void Glide(Vector2 to)
    {
        var from = Mouse.Position;
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            MoveMouse(Vector2.Lerp(from, to, (float)frame / DragFrames));
        }

        Step(SettleFrames);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Glide(to);
        Release();
    }

    public void Strike(Key key)
    {
        Host.Input.SetKey(key, down: true);
        Host.Input.SetKey(key, down: false);
        Step(2);
    }

    public void Type(string text)
    {
        Host.Input.Type(text);
        Step();
    }
}
