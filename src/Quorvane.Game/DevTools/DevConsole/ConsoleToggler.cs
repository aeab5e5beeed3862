/*
 * Watches the keyboard and mouse each frame and flips the console's Enabled flag. For the mouse
 * gesture it gathers spaced points while both buttons are held, and tests the path for a circle
 * once there are enough of them. A recognised circle clears the points but keeps the count of
 * circles, whereas a release or a sharp turn clears both.
 */
namespace Quorvane.Game.DevTools.DevConsole;

/// <summary>
/// Shows and hides the console on its object: by the back-quote key, or by a circle drawn with both mouse buttons held.
/// </summary>
public sealed class ConsoleToggler : Component
{
    private const float PointSpacing = 10;
    private const int FewestPoints = 10;

    // A circle's least length and its widest gap, as fractions of the screen's width plus height.
    private const int LengthDivisor = 4;
    private const int GapDivisor = 8;

    /// <summary>
    /// The circles needed for one toggle. It is used as a divisor, so it must not be zero.
    /// </summary>
    public int numOfCircleToShow = 1;

    private readonly List<Vector2> _points = [];
    private int _gestureCount;

    public void ToggleConsole()
    {
        var console = SceneObject.Require<ConsoleGUI>();
        console.Enabled = !console.Enabled;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.BackQuote) || IsGestureDone())
        {
            ToggleConsole();
        }
    }

    private bool IsGestureDone()
    {
        CollectPoint();
        if (_points.Count < FewestPoints || !IsCircle())
        {
            return false;
        }

        _points.Clear();
        // With three circles needed, the count goes 1, 2, 0, and only the third reports success.
        // The circles must follow each other without a release.
        _gestureCount = (_gestureCount + 1) % numOfCircleToShow;
        return _gestureCount == 0;
    }

    private void CollectPoint()
    {
        if (Mouse.WasReleased)
        {
            Abandon();
        }
        else if (Mouse.IsHeld && Mouse.IsRightHeld
            && (_points.Count == 0 || Vector2.Distance(Mouse.Position, _points[^1]) > PointSpacing))
        {
            _points.Add(Mouse.Position);
        }
    }

    private bool IsCircle()
    {
        var (sum, previous, length) = (Vector2.Zero, Vector2.Zero, 0f);
        for (var i = 0; i < _points.Count - 2; i++)
        {
            var segment = _points[i + 1] - _points[i];
            // A negative dot product means a turn of more than 90 degrees, which a round stroke
            // does not make. The first segment is compared with zero and passes.
            if (Vector2.Dot(segment, previous) < 0)
            {
                Abandon();
                return false;
            }

            (sum, previous, length) = (sum + segment, segment, length + segment.Length());
        }

        var span = Display.Width + Display.Height;
        // The path must be long yet end near its start. On a 1920 by 1080 display the span is
        // 3000, so the length must exceed 750 and the gap stay below 375.
        return length > span / LengthDivisor && sum.Length() < span / GapDivisor;
    }

    private void Abandon()
    {
        _points.Clear();
        _gestureCount = 0;
    }
}
