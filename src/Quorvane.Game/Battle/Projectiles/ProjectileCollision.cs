namespace Quorvane.Game.Battle.Projectiles;

/// <summary>Decides which of the things a projectile touches are hits, and reports each of them once.</summary>
public abstract class ProjectileCollision : ProjectileAddon
{
    protected HashSet<SceneObject> HitTargets { get; } = [];

    public override void OnProjectileDestroy() => HitTargets.Clear();

    protected void Touch(Collider collider, Vector2 point)
    {
        // A hero's body and its trigger may be separate objects, and are one target all the same.
        var target = TargetOf(collider);
        if (!Projectile.IsLaunched || !HitTargets.Add(target))
        {
            return;
        }

        var fighter = target.Get<BattleObject>();
        if (fighter is null ? target.Get<Effect>() is not null : !fighter.IsAlive || fighter.Team == Projectile.Team)
        {
            return;
        }

        var hit = new Projectile.HitInfo(Projectile, point.ToVector3(), collider, fighter);
        Projectile.PlayHitEffect(hit.HitPosition);
        if (Projectile.HitCallback?.Invoke(hit) ?? true)
        {
            Projectile.Destroy();
        }
    }

    protected static SceneObject TargetOf(Collider collider) => collider.Body?.SceneObject ?? collider.SceneObject;
}

/// <summary>Sweeps a circle along each step of the flight, so that a fast projectile skips nothing.</summary>
public sealed class ProjectileCollisionCircle(float radius) : ProjectileCollision
{
    public override void OnCreate(Projectile projectile)
    {
        base.OnCreate(projectile);
        if (DebugExtension.ShowsOutlines)
        {
            SceneObject.Add(new CircleOutline(radius));
        }
    }

    public override void OnPostMove(Vector3 previousPosition)
    {
        var hits = Define.RaycastHits;
        var count = PhysicsWorld.CastCircle(
            previousPosition.ToVector2(),
            radius * Transform.WorldScale.X,
            (Transform.Position - previousPosition).ToVector2(),
            Projectile.Speed * Clock.PhysicsDelta,
            Define.ProjectileLayerMask,
            hits);
        for (var i = 0; i < count; i++)
        {
            Touch(hits[i].Collider, hits[i].Point);
        }

        Array.Clear(hits);
    }
}

/// <summary>Hits with the effect's own colliders. What leaves them and comes back is hit again.</summary>
public sealed class ProjectileCollisionCollider : ProjectileCollision, ITriggerListener
{
    public override void OnCreate(Projectile projectile)
    {
        base.OnCreate(projectile);
        StrikingBody.AddTo(SceneObject);
    }

    public void OnTriggerEnter(Collider other) => Touch(other, other.ClosestPoint(Transform.Position.ToVector2()));

    public void OnTriggerExit(Collider other) => HitTargets.Remove(TargetOf(other));
}
