/*
 * Draws random numbers from two sources: RandomEx uses the shared .NET generator and excludes max,
 * while both Random overloads go through Chance.
 */
namespace Quorvane.Game.Foundation;

public static class Utility
{
    public static int RandomEx(int min, int max) => System.Random.Shared.Next(min, max);

    public static int Random(int min, int max) => Chance.Range(min, max);

    public static float Random(float min, float max) => Chance.Range(min, max);
}
