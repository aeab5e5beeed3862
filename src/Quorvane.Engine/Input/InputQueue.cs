namespace Quorvane.Engine.Input;

/// <summary>Where the window, a test or the autoplayer puts input for the coming frames.</summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> _entries = new();

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
    }

    /// <param name="position">In pixels of the <see cref="Display"/>, from its bottom left.</param>
    public void MoveMouse(Vector2 position) => _entries.Enqueue(new Entry(Kind.Move) { Value = position });

    public void SetButton(MouseButton button, bool down) =>
        _entries.Enqueue(new Entry(Kind.Button) { Code = (int)button, Down = down });

    public void TurnWheel(float notches) => _entries.Enqueue(new Entry(Kind.Wheel) { Value = new Vector2(0, notches) });

    public void SetKey(Key key, bool down) => _entries.Enqueue(new Entry(Kind.Key) { Code = (int)key, Down = down });

    public void Type(string text) => _entries.Enqueue(new Entry(Kind.Text) { Text = text });

    internal void BeginFrame()
    {
        Mouse.BeginFrame();
        Keyboard.BeginFrame();

        // A press or a release ends the frame's share, so the game sees each one, where and when it happened.
        var isShareFull = false;
        while (!isShareFull && _entries.TryDequeue(out var entry))
        {
            Apply(entry);
            isShareFull = entry.Kind == Kind.Button || (entry.Kind == Kind.Key && entry.Down);
        }
    }

    private static void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Mouse.Position = entry.Value;
                break;
            case Kind.Button:
                Mouse.Set((MouseButton)entry.Code, entry.Down);
                break;
            case Kind.Wheel:
                Mouse.Wheel += entry.Value.Y;
                break;
            case Kind.Key:
                Keyboard.Set((Key)entry.Code, entry.Down);
                break;
            case Kind.Text:
                Keyboard.Typed += entry.Text;
                break;
        }
    }

    private readonly record struct Entry(
        Kind Kind, Vector2 Value = default, int Code = 0, bool Down = false, string Text = "");
}
