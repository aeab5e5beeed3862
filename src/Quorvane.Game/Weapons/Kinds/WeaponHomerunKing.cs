namespace Quorvane.Game.Weapons.Kinds;

/// <summary>The bat: with the ability it hits balls that bowl foes over.</summary>
public sealed class WeaponHomerunKing() : ThrowingWeapon(EffectId.Baseball)
{
    private const float KnockbackTime = 1;
    private const float KnockbackSpeed = 90;

    protected override float Tick => 1;

    protected override void OnProjectileHit(BattleObject victim, Vector3 place)
    {
        base.OnProjectileHit(victim, place);
        if (victim.IsAlive)
        {
            CrowdControlManager.Instance.Knockback(place, victim, KnockbackTime, KnockbackSpeed);
        }
    }
}
