namespace Quorvane.Game.Weapons.Kinds;

/// <summary>The sky blade: it grows a beam now and then, and with the ability shields its owner meanwhile.</summary>
public sealed class WeaponSkyBlade : Weapon
{
    private const float ShieldedDamageRate = 0.5f;

    private Effect? _shield;

    protected override bool IsOnlyMainAbility => true;

    public void OnAniEventLightBeamOn()
    {
        if (HasAbility && IsEquipped)
        {
            _shield ??= EffectManager.Instance.PlayEffectBattleObject(EffectId.SkyShield, Owner, isTracking: true);
        }
    }

    // Whether or not the ability still holds: a trial may have run out since the shield went up.
    public void OnAniEventLightBeamOff()
    {
        _shield?.TurnOffEffect();
        _shield = null;
    }

    public override void UpdateHasAbility()
    {
        base.UpdateHasAbility();
        OnAniEventLightBeamOff();
    }

    public override void PreTakeDamageBuff(BattleObject? attacker, BattleObject victim, ref int damage, Skill? skill)
    {
        if (_shield is not null)
        {
            damage = Math.Max(0, Scalar.CeilToInt(damage * ShieldedDamageRate));
        }
    }

    protected override void Withdraw() => OnAniEventLightBeamOff();
}
