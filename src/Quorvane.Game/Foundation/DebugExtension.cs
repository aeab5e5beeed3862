namespace Quorvane.Game.Foundation;

/// <summary>Draws what is otherwise invisible, for a developer's eyes only.</summary>
public static class DebugExtension
{
    private const int Segments = 90;
    private const float LineWidth = 0.12f;

    /// <summary>Set by <c>./dev shots --outlines</c>, and never in the game that is played.</summary>
    public static bool ShowsOutlines { get; set; }

    /// <summary>A circle around the normal. Without a normal it lies flat; without a colour it is white.</summary>
    public static void DrawCircle(this DrawList list, Vector3 center, Vector3 normal, Color color, float radius)
    {
        var axis = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
        var askew = MathF.Abs(axis.X) < 0.5f ? Vector3.UnitX : Vector3.UnitY;
        var spoke = Vector3.Normalize(Vector3.Cross(axis, askew)) * radius;
        var turn = Quaternion.CreateFromAxisAngle(axis, MathF.Tau / Segments);
        color = color == default ? Color.White : color;
        for (var i = 0; i < Segments; i++)
        {
            var next = Vector3.Transform(spoke, turn);
            list.AddLine((center + spoke).ToVector2(), (center + next).ToVector2(), LineWidth, color);
            spoke = next;
        }
    }
}
