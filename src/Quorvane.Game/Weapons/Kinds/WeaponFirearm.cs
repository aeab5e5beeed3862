namespace Quorvane.Game.Weapons.Kinds;

/// <summary>The pistol: it fires single shots, and with the ability there are two of it.</summary>
public sealed class WeaponFirearm(Transform muzzlePoint) : GunWeapon(muzzlePoint)
{
    public override int WeaponCount => HasAbility ? 2 : 1;

    protected override void OnTick()
    {
        Flash(EffectId.PistolFlash);
        Shoot(EffectId.PistolBullet);
    }
}
