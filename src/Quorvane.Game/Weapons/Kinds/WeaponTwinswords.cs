namespace Quorvane.Game.Weapons.Kinds;

/// <summary>A pair of swords: with the ability they also throw a stream of blades.</summary>
public sealed class WeaponTwinswords() : ThrowingWeapon(EffectId.ThrownBlade)
{
    public override int WeaponCount => 2;

    protected override float Tick => 0.25f;
}
