namespace Quorvane.Game.UI;

/// <summary>The colours of buttons. Each one's sprite is "UI_Btn_0" and its number.</summary>
public enum ButtonTone
{
    Gray,
    Yellow,
    Green,
    Blue,
    Red,

    /// <summary>The quiet one, in the colour of the panels.</summary>
    Plum,
    Cream,
    Violet,
}
