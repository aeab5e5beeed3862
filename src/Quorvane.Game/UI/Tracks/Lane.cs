namespace Quorvane.Game.UI;

/// <summary>The two sides of a reward track.</summary>
public enum Lane
{
    Free,
    Pass,
}
