/*
 * Fires a whole fan of bullets on each beat that GunWeapon reads from the weapon's row; the
 * ability only swaps the fan.
 */
namespace Quorvane.Game.Weapons.Kinds;

/// <summary>The magic gun: it fires a fan of shots, which the ability widens.</summary>
public sealed class WeaponMG511(Transform muzzlePoint) : GunWeapon(muzzlePoint)
{
    private static readonly Fan _plainFan = new(EffectId.MagicBullet, Count: 5, Angle: 60);
    private static readonly Fan _wideFan = new(EffectId.StarBullet, Count: 10, Angle: 100);

    protected override void OnTick()
    {
        SoundManager.Instance.Play("sfx_skill_magicgun");
        Flash(EffectId.MagicGunFlash);
        var fan = HasAbility ? _wideFan : _plainFan;
        for (var i = 0; i < fan.Count; i++)
        {
            // Five shots over 60 degrees leave four gaps of 15: -30, -15, 0, 15, 30. A fan needs
            // at least two shots, or the division is by zero.
            Shoot(fan.Bullet, -fan.Angle / 2 + i * fan.Angle / (fan.Count - 1));
        }
    }

    private readonly record struct Fan(EffectId Bullet, int Count, float Angle);
}
