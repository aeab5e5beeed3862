namespace Quorvane.Game.Skills.Books;

/// <summary>The ground strikes every foe, and the survivors flee from where the caster stood.</summary>
public sealed class SkillEarthquake : FieldStrikeSkill
{
    private float FearTime => GetParameter(1);
    private float FleeingSpeedRate => GetParameter(2);

    protected override void Show(BattleObject caster) =>
        EffectManager.Instance.PlayEffect(EffectId.Earthquake, caster.Transform.Position);

    protected override CrowdControl? StartHold(Vector3 origin) =>
        CrowdControlManager.Instance.Fear(origin, FearTime, FleeingSpeedRate);
}
