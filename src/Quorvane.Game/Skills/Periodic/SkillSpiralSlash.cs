namespace Quorvane.Game.Skills.Periodic;

/// <summary>Sends four blades spiralling outward.</summary>
public sealed class SkillSpiralSlash : BladeSkill
{
    protected override void Act() => Blades.LaunchSpiral(Player);
}
