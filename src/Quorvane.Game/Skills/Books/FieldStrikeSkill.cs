namespace Quorvane.Game.Skills.Books;

/// <summary>
/// Strikes every foe once, a moment after the cast and whatever has become of the caster. Its first value is the power.
/// </summary>
public abstract class FieldStrikeSkill : SkillSeed
{
    /// <summary>The seconds from the cast to the blow.</summary>
    public const float Delay = 0.3f;

    private float APRate => GetParameter(0);

    public override void Initialize(object owner)
    {
        base.Initialize(owner);
        var caster = (BattleObject)owner;
        Show(caster);
        var (team, damage, origin) = (caster.Team, caster.PowerAt(APRate), caster.GetCenterPoint());
        Invoke(Delay, () => Strike(caster, team, damage, origin));
    }

    protected abstract void Show(BattleObject caster);

    /// <summary>Starts the one crowd control that holds all the survivors.</summary>
    protected virtual CrowdControl? StartHold(Vector3 origin) => null;

    protected virtual bool CanHold(Unit survivor) => true;

    private void Strike(BattleObject caster, Team team, int damage, Vector3 origin)
    {
        var hold = StartHold(origin);
        using (var foes = Blows.LivingFoes(team))
        {
            foreach (var foe in foes.Items)
            {
                CombatManager.Instance.AttackTrueDamage(caster, foe, damage, this);
                if (foe.IsAlive && CanHold(foe))
                {
                    hold?.AddTarget(foe);
                }
            }
        }

        SkillReturn();
    }
}
