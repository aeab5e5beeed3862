namespace Quorvane.Game.Battle.Projectiles;

/// <summary>A behaviour beside a <see cref="Projectiles.Projectile"/>, told of each step of its flight.</summary>
public abstract class ProjectileAddon : Component
{
    protected Projectile Projectile { get; private set; } = null!;

    /// <summary>Once, when the effect has been built and is still hidden.</summary>
    public virtual void OnCreate(Projectile projectile) => Projectile = projectile;

    public Projectile GetProjectile() => Projectile;

    public void Launch(
        Team team, Vector3 position, float speed, Func<Projectile.HitInfo, bool>? hitCallback, Vector3? scale = null) =>
        Projectile.Launch(team, position, speed, hitCallback, scale);

    public virtual void OnPostLaunch()
    {
    }

    public virtual void OnFixedUpdate()
    {
    }

    public virtual void OnPostMove(Vector3 previousPosition)
    {
    }

    public virtual void OnProjectileDestroy()
    {
    }
}
