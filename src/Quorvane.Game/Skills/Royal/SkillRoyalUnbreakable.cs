/*
 * OnLogic alternates an active phase with a cool time counted from its end: 3 and 10 seconds put
 * starts about 13 apart. The hooks answer by _isActive, so UpdateBuff must follow each change of
 * it.
 */
namespace Quorvane.Game.Skills.Royal;

/// <summary>Makes the player invincible now and then, for longer with each level.</summary>
public sealed class SkillRoyalUnbreakable : SkillBossRoyal
{
    private float _endTime;
    private bool _isActive;

    private float CoolTime => GetParameter(0);
    private float ActiveTime => PerLevel(1);

    public override int GetUnbreakableCount(BattleObject fighter) => _isActive ? 1 : 0;

    public override void PreTakeDamage(BattleObject? attacker, BattleObject victim, ref int damage, Skill? skill) =>
        damage = _isActive ? 0 : damage;

    protected override void OnLogic()
    {
        if (_isActive && _endTime <= Clock.Time)
        {
            Interrupt();
        }
        else if (!_isActive && HasCooledDown(CoolTime))
        {
            (_isActive, _endTime) = (true, Clock.Time + ActiveTime);
            Player.UpdateBuff();
            Entry.ShowEffect(EffectId.Unbreakable);
        }
    }

    protected override void Interrupt()
    {
        // Drops the effect; the cool time then counts from now, even if no phase was on.
        base.Interrupt();
        (_isActive, Entry.TickTime) = (false, Clock.Time);
        Player.UpdateBuff();
    }
}
