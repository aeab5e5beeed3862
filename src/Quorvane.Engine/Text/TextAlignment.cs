namespace Quorvane.Engine.Text;

/// <summary>Where a text sits in its box, in reading order of a three by three grid.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
