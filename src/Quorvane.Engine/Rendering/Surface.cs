namespace Quorvane.Engine.Rendering;

/// <summary>Where a draw goes: a part of the screen, of one target, or of two targets at once.</summary>
/// <param name="Target">Null for the screen.</param>
/// <param name="Viewport">The share of it, within 0..1.</param>
public readonly record struct Surface(RenderTarget? Target, RenderTarget? SecondTarget, Rect Viewport)
{
    public static Surface Screen => new(null, null, Rect.Unit);

    /// <summary>The viewport in whole pixels. Edges are rounded, so that neighbouring viewports meet exactly.</summary>
    public Rect Pixels(Vector2 screenSize)
    {
        var size = Target is null ? screenSize : new Vector2(Target.Width, Target.Height);
        return Rect.FromCorners(Vector2.Round(Viewport.Min * size), Vector2.Round(Viewport.Max * size));
    }
}
