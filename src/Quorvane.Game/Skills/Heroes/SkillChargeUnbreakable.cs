/*
 * Targets the player for Duration seconds, answering one unbreakable count and cancelling damage
 * meanwhile, and returns itself when the time has run or the player dies.
 */
namespace Quorvane.Game.Skills.Heroes;

/// <summary>The short invincibility that goes with a charge.</summary>
public sealed class SkillChargeUnbreakable : PlayerSkill
{
    public const int SkillID = 10002;

    public override bool IsTargetUpdateBuff => true;

    private float Duration => GetParameter(0);

    public override void Initialize(object owner)
    {
        base.Initialize(owner);
        AddTarget(Player);
        Entry.ShowEffect(EffectId.Unbreakable);
    }

    public override int GetUnbreakableCount(BattleObject fighter) => 1;

    /// <summary>
    /// The damage is passed by reference, so the zero reaches the caller whatever the attacker or
    /// skill.
    /// </summary>
    public override void PreTakeDamage(BattleObject? attacker, BattleObject victim, ref int damage, Skill? skill) =>
        damage = 0;

    protected override void OnLogic()
    {
        if (HasCooledDown(Duration))
        {
            SkillReturn();
        }
    }

    protected override void OnLogicDead() => SkillReturn();
}
