namespace Quorvane.Game.Weapons.Kinds;

/// <summary>The torch: it scorches what it meets, and with the ability it sends out rings of fire.</summary>
public sealed class WeaponTorchlight : TimedWeapon
{
    private const float APRate = 0.5f;

    protected override float Tick => 2;
    protected override bool NeedsAbility => true;

    public override void OnTriggerEnter(Collider other)
    {
        other.HitObjectOf()?.OnHit();
        if (other.FoeOf(Owner) is { } victim)
        {
            Attack(victim);
        }
    }

    public void Attack(BattleObject victim) => Owner.Strike(victim, APRate);

    protected override void OnTick() =>
        EffectManager.Instance.PlayEffect(EffectId.FireRing, Owner.GetCenterPoint())
            ?.GetAddon<EffectTrigger>()?.AddEnterListener(OnTriggerEnter);
}
