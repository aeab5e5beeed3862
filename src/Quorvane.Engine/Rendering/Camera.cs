namespace Quorvane.Engine.Rendering;

/// <summary>
/// An upright, orthographic view of the world, centred on its object and shown in a part of the screen.
/// </summary>
public sealed partial class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The share of the screen, from its bottom left. What reaches beyond 0..1 is cut off.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>The viewport in pixels of the <see cref="Display"/>.</summary>
    public Rect PixelRect => new(Shown.Min * Display.Size, Shown.Size * Display.Size);

    public int PixelWidth => Scalar.RoundToInt(PixelRect.Width);

    public int PixelHeight => Scalar.RoundToInt(PixelRect.Height);

    /// <summary>Width over height.</summary>
    public float Aspect => PixelRect is { Height: > 0 } pixels ? pixels.Width / pixels.Height : 1;

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.FromCenter(Transform.Position.ToVector2(), new Vector2(Aspect, 1) * (2 * HalfHeight));

    private Rect Shown => Viewport.Intersect(Rect.Unit);

    public Vector2 WorldToViewport(Vector3 point)
    {
        var view = View;
        return (point.ToVector2() - view.Min) / view.Size;
    }

    /// <summary>The point comes back at z = 0.</summary>
    public Vector3 ViewportToWorld(Vector2 point)
    {
        var view = View;
        return (view.Min + point * view.Size).ToVector3();
    }

    public Vector2 WorldToScreen(Vector3 point)
    {
        var pixels = PixelRect;
        return pixels.Min + WorldToViewport(point) * pixels.Size;
    }

    /// <summary>The point comes back at z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        var pixels = PixelRect;
        return ViewportToWorld((point - pixels.Min) / pixels.Size);
    }
}
