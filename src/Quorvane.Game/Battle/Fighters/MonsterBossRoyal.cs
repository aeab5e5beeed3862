/*
 * Adapts the monster to a damage race. SetHP ignores its argument and refills to the maximum, so a
 * hit takes nothing away, and TakeDamage passes the amount on to GameManagerBossRoyal. The
 * critical rate climbs with match time, while attack power follows the hero's maximum hit points
 * only when UpdateAP is called.
 */
namespace Quorvane.Game.Battle.Fighters;

/// <summary>
/// The boss that everyone races to hurt: it never weakens, and hits harder the longer the match runs.
/// </summary>
public sealed class MonsterBossRoyal : Monster
{
    private const float CriticalRateStep = 0.1f;
    private const float PlayTimeShareOfStep = 0.2f;
    private const float ShareOfHeroHP = 0.1f;

    private float _criticalTime;

    public override bool HasTrueDamageSkills => false;

    protected override float DamageTakenRate => 0.1f;

    public override void OnCreate(int ID)
    {
        base.OnCreate(ID);
        BasicCriticalRate = 0;
        _criticalTime =
            TableManager.Instance.GetSystemValue(SystemTable.ValueType.BossRoyalPlayTime) * PlayTimeShareOfStep;
    }

    public override void OnModelSet()
    {
        base.OnModelSet();
        foreach (var collider in Binder.SceneObject.GetAllInChildren<Collider>(includeInactive: true))
        {
            // Replaces the layers that the inherited call gave the body, so it must run after it.
            // Colliders on other layers keep theirs.
            if (collider == Collider || collider.Layer == LayerName.Monster.Index())
            {
                collider.AcceptedLayers = Define.Mask(LayerName.Weapon);
            }
        }
    }

    public void UpdateAP() => SetBasicAP(Scalar.CeilToInt(UnitManager.Instance.Player!.GetMaxHP() * ShareOfHeroHP));

    public override float GetCriticalRate()
    {
        var seconds = (int)(Clock.Time - GameManagerBossRoyal.Instance.StartTime);
        // With a play time of 300 a step lasts 60 seconds, so 90 seconds add 90 / 60 * 0.1 = 0.15.
        // This comes on top of the inherited result, beyond any cap applied there.
        return base.GetCriticalRate() + seconds / _criticalTime * CriticalRateStep;
    }

    public override void SetHP(int hp) => base.SetHP(GetMaxHP());

    public override void TakeDamage(BattleObject? attacker, int damage, bool isSoul, Skill? skill)
    {
        base.TakeDamage(attacker, damage, isSoul, skill);
        GameManagerBossRoyal.Instance.AddBossDamage(attacker, damage, isSoul);
    }

    public override void ForceMove(Vector3 velocity, bool isFlip)
    {
    }
}
