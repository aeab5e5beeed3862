namespace Quorvane.Game.Art.Helpers;

/// <summary>For settings that choose among x, y and z.</summary>
internal static class Axes
{
    public static Vector3 Mask(bool x, bool y, bool z) => new(x ? 1 : 0, y ? 1 : 0, z ? 1 : 0);

    /// <summary>The chosen axes from one vector and the rest from the other.</summary>
    public static Vector3 Pick(bool x, bool y, bool z, Vector3 chosen, Vector3 rest) =>
        new(x ? chosen.X : rest.X, y ? chosen.Y : rest.Y, z ? chosen.Z : rest.Z);

    /// <summary>Three separate draws, for looks alone.</summary>
    public static Vector3 Random(float min, float max) =>
        new(Chance.Cosmetic.Between(min, max), Chance.Cosmetic.Between(min, max), Chance.Cosmetic.Between(min, max));
}
