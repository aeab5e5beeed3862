namespace Quorvane.Game.Weapons.Kinds;

/// <summary>The spear: with the ability it thrusts far out as it turns.</summary>
public sealed class WeaponPiercer(Animator animation) : AnimatedWeapon(animation, AbilityClip)
{
    public const string AbilityClip = "WeaponSpear2";
}
