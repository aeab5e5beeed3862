namespace Quorvane.Game.Weapons.Kinds;

/// <summary>The rocket: with the ability it takes off on wide orbits.</summary>
public sealed class WeaponRocket(Animator animation) : AnimatedWeapon(animation, AbilityClip)
{
    public const string AbilityClip = "WeaponRocket2";
}
