namespace Quorvane.Game.Weapons.Kinds;

/// <summary>The axe: with the ability it is flung out, whirling, and comes back.</summary>
public sealed class WeaponExecutioner(Animator animation) : AnimatedWeapon(animation, AbilityClip)
{
    public const string AbilityClip = "WeaponAxe2";
}
