/*
 * Sets a deadline on the game clock at each launch and checks it in every physics step, so a
 * relaunched projectile gets its full time again.
 */
namespace Quorvane.Game.Battle.Projectiles;

/// <summary>Ends a flight after so many seconds.</summary>
public sealed class ProjectileLifeTime(float lifeTime) : ProjectileAddon
{
    private float _destroyTime;

    public override void OnPostLaunch() => _destroyTime = Clock.Time + lifeTime;

    public override void OnFixedUpdate()
    {
        if (_destroyTime <= Clock.Time)
        {
            Projectile.Expire();
        }
    }
}
