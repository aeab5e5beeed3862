namespace Quorvane.Game.UI;

/// <summary>The colours of ribbons. Each one's sprite is "Kit_Ribbon" and its name.</summary>
public enum RibbonTone
{
    Red,
    Yellow,
    Green,
    Blue,
    Violet,
}
