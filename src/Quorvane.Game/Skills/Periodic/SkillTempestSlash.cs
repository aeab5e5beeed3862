namespace Quorvane.Game.Skills.Periodic;

/// <summary>Sends a whirlwind ahead of the player.</summary>
public sealed class SkillTempestSlash : BladeSkill
{
    private float Speed => GetParameter(2);

    protected override void Act() =>
        Blades.Launch(EffectId.Tempest, Player.Team, Player.Transform.Position, Player.Heading(), Speed);
}
