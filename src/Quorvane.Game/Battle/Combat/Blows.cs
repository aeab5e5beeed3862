namespace Quorvane.Game.Battle.Combat;

/// <summary>The steps that the attacks of weapons, skills and souls have in common.</summary>
public static class Blows
{
    /// <summary>The living monster, or living player of another side, whose collider this is.</summary>
    public static BattleObject? FoeOf(this Collider other, Player attacker) =>
        other.FighterOf() is { } fighter && (fighter is Monster || fighter.Team != attacker.Team) ? fighter : null;

    /// <summary>The living fighter whose body this is. A boss's attacks are not its body.</summary>
    public static BattleObject? FighterOf(this Collider other) =>
        (other.Layer == LayerName.Monster.Index() || other.Layer == LayerName.Player.Index())
        && other.Body?.SceneObject.Get<BattleObject>() is { IsAlive: true } fighter
            ? fighter
            : null;

    public static HitObject? HitObjectOf(this Collider other) =>
        other.Layer == LayerName.HitObject.Index() ? other.Body?.SceneObject.Get<HitObject>() : null;

    /// <summary>A share of the fighter's present attack power.</summary>
    public static int PowerAt(this BattleObject fighter, float rate) => Scalar.CeilToInt(rate * fighter.GetAP());

    /// <summary>Deals true damage of a share of the attacker's attack power.</summary>
    public static void Strike(this BattleObject attacker, BattleObject victim, float rate, Skill? skill = null) =>
        CombatManager.Instance.AttackTrueDamage(attacker, victim, attacker.PowerAt(rate), skill);

    public static void ShowHit(this BattleObject victim) => EffectManager.Instance.PlayEffectBattleObject(
        victim is Player { IsFriendly: true } ? EffectId.PlayerHit : EffectId.Hit, victim);

    /// <summary>Heals the player by a random draught, multiplied by the rate.</summary>
    public static void DrinkLife(this Player player, float rate, EffectId effect, Skill? skill = null)
    {
        // The table manager keeps the upper bound raised by one, ready for this draw.
        var draught = Chance.Range(TableManager.Instance.VampHealMin, TableManager.Instance.VampHealMax);
        CombatManager.Instance.Heal(player, player, Scalar.CeilToInt(rate * draught), skill);
        EffectManager.Instance.PlayEffectBattleObject(effect, player, isTracking: true);
    }

    /// <summary>The way the unit walks, or to the right while it stands.</summary>
    public static Vector3 Heading(this Unit unit) => unit.IsMoving() ? unit.GetVelocity() : Vector3.UnitX;

    /// <summary>The living units of the other side, copied so that striking them cannot disturb the walk.</summary>
    public static ScratchList<Unit> LivingFoes(Team team)
    {
        var foes = ScratchList<Unit>.Rent();
        foreach (var unit in UnitManager.Instance.GetEnemys(team))
        {
            if (unit.IsAlive)
            {
                foes.Items.Add(unit);
            }
        }

        return foes;
    }
}
