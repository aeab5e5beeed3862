/*
 * Holds four edge widths and takes them off a rectangle, with shorthands for equal or paired
 * sides.
 */
namespace Quorvane.Engine.UI;

/// <summary>Room kept free inside the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Y grows upward, so the bottom inset moves the origin. Insets wider than the area leave a
    /// size of 0, not a negative one.
    /// </summary>
    public Rect Shrink(Rect area) => new(
        area.X + Left, area.Y + Bottom, MathF.Max(area.Width - Horizontal, 0), MathF.Max(area.Height - Vertical, 0));
}
