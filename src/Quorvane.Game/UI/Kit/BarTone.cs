namespace Quorvane.Game.UI;

/// <summary>The colours of bars. Each one's sprite is "Kit_Fill" and its name.</summary>
public enum BarTone
{
    Gold,
    Green,
    Blue,
    Red,
    Violet,
    Ember,
    Cream,
}
