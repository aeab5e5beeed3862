namespace Quorvane.Game.Modes.Towers;

/// <summary>
/// How a tower monster's health grows with its level. A hero's power grows faster than the floors that it climbs, so
/// with health in step with the level alone the high floors would be the easiest. Up to <see cref="SteepLevels"/>,
/// each level also adds a share of the table's coefficient, so that health grows with the square of the level there.
/// </summary>
public static class TowerHealth
{
    private const float SteepeningPerLevel = 0.15f;

    /// <summary>Beyond this, health grows with the level alone again, and still fits at the highest floors.</summary>
    public const int SteepLevels = 100;

    /// <summary>What the monster's health is multiplied by besides its level: the table's coefficient, steepened.</summary>
    public static int Coefficient(int tableCoefficient, int level) =>
        Scalar.CeilToInt(tableCoefficient * (1 + (SteepeningPerLevel * Math.Clamp(level - 1, 0, SteepLevels))));
}
