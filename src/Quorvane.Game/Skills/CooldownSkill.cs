namespace Quorvane.Game.Skills;

/// <summary>A weapon skill that acts each time its cool time, the first of its values, has run.</summary>
public abstract class CooldownSkill : SkillWeapon
{
    protected float Tick => GetParameter(0);

    public override float GetCooldown() =>
        TargetCount > 0 && Player.IsInPlay ? Scalar.Clamp01((Entry.TickTime + Tick - Clock.Time) / Tick) : 1;
}
