namespace Quorvane.Game.Battle.CrowdControls;

/// <summary>The classes that the crowd-control table may name.</summary>
internal static class CrowdControlClasses
{
    public static ClassRegistry<CrowdControl> All { get; } = new ClassRegistry<CrowdControl>()
        .With<CCStun>().With<CCKnockback>().With<CCFear>().With<CCFreeze>();
}
