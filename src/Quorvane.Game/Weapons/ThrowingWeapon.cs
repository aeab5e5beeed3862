/*
 * Launches one projectile per beat of TimedWeapon while the ability holds, and leaves the beat and
 * any extra effect of a hit to the subclasses.
 */
namespace Quorvane.Game.Weapons;

/// <summary>A weapon whose ability throws piercing things ahead of the walking owner.</summary>
public abstract class ThrowingWeapon : TimedWeapon
{
    private const float Speed = 50;
    private const float Scatter = 7;
    private const float APRate = 0.5f;

    private readonly EffectId _projectileID;
    private readonly Volley _projectiles;

    /// <summary>
    /// The delegate binds to the override, so a subclass's OnProjectileHit runs; it must call the
    /// base for the strike to land.
    /// </summary>
    protected ThrowingWeapon(EffectId projectileID) =>
        (_projectileID, _projectiles) = (projectileID, new Volley(pierces: true, OnProjectileHit));

    protected override bool NeedsAbility => true;

    protected override void OnTick()
    {
        // Up to 7 degrees to either side of the owner's heading, not of the spinning weapon's.
        var direction = Owner.Heading().ToVector2().Rotated(Chance.Range(-Scatter, Scatter));
        _projectiles.Launch(_projectileID, Owner.Team, Owner.GetCenterPoint(), direction.ToVector3(), Speed);
    }

    protected virtual void OnProjectileHit(BattleObject victim, Vector3 place) => Owner.Strike(victim, APRate);

    protected override void Withdraw() => _projectiles.Clear();
}
