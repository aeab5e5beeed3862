namespace Quorvane.Game.Art.Figures;

/// <summary>A way of walking.</summary>
/// <param name="Tempo">Steps a second.</param>
/// <param name="Hop">How high each step lifts the body, in units.</param>
/// <param name="Sway">Degrees of rocking from one step to the next.</param>
/// <param name="Bounce">How much the body squashes on landing, as a share of its height.</param>
/// <param name="Floats">Drifts up and down without a jolt, and keeps at it when standing still.</param>
public sealed record Gait(float Tempo, float Hop, float Sway, float Bounce, bool Floats = false)
{
    public static Gait March { get; } = new(5.5f, 0.3f, 3, 0.04f);

    public static Gait Leap { get; } = new(2.2f, 0.9f, 0, 0.17f);

    public static Gait Waddle { get; } = new(4, 0.18f, 9, 0.04f);

    public static Gait Scuttle { get; } = new(9, 0.12f, 3, 0.03f);

    public static Gait Slither { get; } = new(2.4f, 0, 4, 0.11f);

    public static Gait Stomp { get; } = new(2.4f, 0.4f, 3, 0.045f);

    public static Gait Hover { get; } = new(1.6f, 0.45f, 3, 0.02f, Floats: true);
}
