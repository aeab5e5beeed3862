/*
 * Picks a random array element, or the type's default when the array is empty.
 */
namespace Quorvane.Game.Foundation;

public static class Extensions
{
    public static T? RandomPick<T>(this T[] items) => items.Length == 0 ? default : items[Utility.Random(0, items.Length)];
}
