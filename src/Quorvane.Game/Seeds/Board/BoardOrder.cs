/*
 * Keeps the board's layers in one ordered list, from Floor at -100 upwards. Effects and Covers are
 * taken from DrawOrder, so a change there moves them here too.
 */
namespace Quorvane.Game.Seeds.Board;

/// <summary>The sorting orders of the board.</summary>
public static class BoardOrder
{
    public const int Floor = -100;
    public const int DragCover = -90;
    public const int Shadows = -20;
    public const int Glows = -10;
    public const int Seeds = 0;
    public const int Labels = 10;
    public const int Effects = DrawOrder.Effects;
    public const int Hints = 60;
    public const int Ghost = 80;
    public const int Covers = DrawOrder.Covers;
}
