namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>How sizes and opacities change over a life. Sharing a few gives all effects the same snap.</summary>
public static class Swells
{
    /// <summary>Springs up, holds, and shrinks to nothing.</summary>
    public static Curve PopAndShrink { get; } = new((0, 0.3f), (0.12f, 1.1f), (0.25f, 1), (0.65f, 0.9f), (1, 0));

    /// <summary>At full size almost at once, then gone quickly.</summary>
    public static Curve Flash { get; } = new((0, 0.55f), (0.2f, 1), (0.55f, 0.92f), (1, 0));

    /// <summary>Rushes outward and slows.</summary>
    public static Curve Spread { get; } = new((0, 0.2f), (0.12f, 0.55f), (0.3f, 0.8f), (0.6f, 0.95f), (1, 1));

    /// <summary>Springs up and stays.</summary>
    public static Curve PopAndStay { get; } = new((0, 0.4f), (0.06f, 1.08f), (0.14f, 1));

    public static Curve Shrink { get; } = Curve.Line(1, 0);

    public static Curve FadeLate { get; } = new((0.5f, 1), (1, 0));

    public static Curve InAndOut { get; } = new((0, 0), (0.3f, 1), (1, 0)) { IsSmooth = true };
}
