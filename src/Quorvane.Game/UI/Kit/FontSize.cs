namespace Quorvane.Game.UI;

/// <summary>The sizes of text on the design grid.</summary>
public static class FontSize
{
    /// <summary>The smallest that stays readable: no text should have to shrink below it.</summary>
    public const float Tiny = 18;

    public const float Small = 22;
    public const float Body = 26;
    public const float Large = 32;
    public const float Title = 38;
    public const float Huge = 60;
}
