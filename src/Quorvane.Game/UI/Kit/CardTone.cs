namespace Quorvane.Game.UI;

/// <summary>The looks of cards. Each one's sprite is "Kit_" and its name.</summary>
public enum CardTone
{
    Raised,
    Cream,
    Gold,

    /// <summary>To be tinted.</summary>
    White,
}
