namespace Quorvane.Game.Weapons;

/// <summary>A weapon that shoots from its muzzle as it turns. Its row gives beat, power and speed.</summary>
public abstract class GunWeapon : TimedWeapon
{
    private readonly Transform _muzzlePoint;
    private readonly Volley _projectiles;

    protected GunWeapon(Transform muzzlePoint)
    {
        _muzzlePoint = muzzlePoint;
        _projectiles = new Volley(pierces: false, (victim, _) => Owner.Strike(victim, APRate));
    }

    protected override float Tick => WeaponTable.Parameters[0];
    private float APRate => WeaponTable.Parameters[1];
    private float Speed => WeaponTable.Parameters[2];

    protected void Flash(EffectId flash) => EffectManager.Instance.PlayEffect(
        flash, _muzzlePoint.Position, Vector3.UnitZ * Angles.Of(Transform.Right.ToVector2()));

    /// <param name="angle">Degrees off the way the weapon points.</param>
    protected void Shoot(EffectId bullet, float angle = 0) => _projectiles.Launch(
        bullet, Owner.Team, _muzzlePoint.Position, Transform.Right.ToVector2().Rotated(angle).ToVector3(), Speed);

    protected override void Withdraw() => _projectiles.Clear();
}
