namespace Quorvane.Game.Skills.OnHit;

/// <summary>A weapon skill that may fire when the player lands a rolled hit. Its first value is the chance.</summary>
public abstract class OnHitSkill : SkillWeapon
{
    private float Rate => GetParameter(0);

    public sealed override void PostAttack(BattleObject attacker, BattleObject victim, int damage, Skill? skill)
    {
        if (attacker == Player && CanFire(victim) && CombatManager.Instance.IsInRateSkill(Rate))
        {
            Fire(victim);
        }
    }

    protected virtual bool CanFire(BattleObject victim) => victim.IsAlive;

    protected abstract void Fire(BattleObject victim);
}
