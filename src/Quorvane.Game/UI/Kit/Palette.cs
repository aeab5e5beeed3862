/*
 * Names the shared colours as 0xRRGGBB values, each built anew when read, so a translucent shade
 * is derived where it is used, as the backdrop does with WithAlpha.
 */
namespace Quorvane.Game.UI;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x2a1838);

    /// <summary>
    /// Also the base of the popup backdrop and the track of the switch, so a change here shows in
    /// both.
    /// </summary>
    public static Color Well => Color.Hex(0x1c1029);

    public static Color Panel => Color.Hex(0x453569);

    public static Color Raised => Color.Hex(0x5d4a8c);

    /// <summary>For text of second rank on a panel.</summary>
    public static Color Muted => Color.Hex(0xc4b5ea);

    public static Color Cream => Color.Hex(0xfff0d4);

    public static Color Gold => Color.Hex(0xffc53d);

    public static Color Orange => Color.Hex(0xffa033);

    public static Color Ember => Color.Hex(0xff7a2e);

    public static Color Red => Color.Hex(0xff4d5e);

    public static Color Green => Color.Hex(0x7ddc5a);

    public static Color Blue => Color.Hex(0x4db8ff);

    public static Color Violet => Color.Hex(0xc27bff);

    public static Color Gem => Color.Hex(0xff6fb5);
}
