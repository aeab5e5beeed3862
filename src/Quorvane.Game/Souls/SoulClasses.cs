/*
 * Holds the registry through which Soul.Create turns a class name into a soul.
 */
namespace Quorvane.Game.Souls;

/// <summary>Every class that the soul table may name.</summary>
public static class SoulClasses
{
    /// <summary>
    /// SoulThirster is registered with one parameter because it reads GetParameter(0).
    /// </summary>
    public static ClassRegistry<Soul> All { get; } = new ClassRegistry<Soul>()
        .With<SoulCrystalWand>()
        .With<SoulExecutioner>()
        .With<SoulPiercer>()
        .With<SoulRocket>()
        .With<SoulFirearm>()
        .With<SoulMG511>()
        .With<SoulHomerunKing>()
        .With<SoulTwinSwords>()
        .With<SoulTorchlight>()
        .With<SoulFrozenFish>()
        .With<SoulSkyBlade>()
        .With<SoulThirster>(parameters: 1);
}
