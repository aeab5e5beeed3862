namespace Quorvane.Game.Battle.Projectiles;

/// <summary>
/// Makes the <see cref="Effect"/> on its object fly. The <see cref="ProjectileAddon"/>s beside it move it, find what it
/// hits and limit its life; its launcher hears of it all through one callback.
/// </summary>
public sealed class Projectile : Component
{
    private const float ViewMargin = 0.3f;

    private Effect _body = null!;

    /// <summary>Played at each hit, and on arrival.</summary>
    public EffectId? HitEffectID { get; init; }

    public ProjectileAddon[] Addons { get; private set; } = [];

    /// <summary>After a hit, true ends the flight and false pierces. Any other report ends it either way.</summary>
    public Func<HitInfo, bool>? HitCallback { get; private set; }

    public float Speed { get; private set; }

    public bool IsLaunched { get; private set; }

    /// <summary>The launcher's side, which it never hits.</summary>
    public Team Team { get; private set; }

    public bool IsDestroy => _body.IsDestroy;

    internal bool IsListed { get; set; }

    /// <summary>The turn that points a projectile, drawn pointing up, along the direction.</summary>
    public static float HeadingOf(Vector3 direction) => Angles.Of(direction.ToVector2()) - 90;

    public T? GetAddon<T>() where T : ProjectileAddon => (T?)Array.Find(Addons, static addon => addon is T);

    public void Launch(
        Team team, Vector3 position, float speed, Func<HitInfo, bool>? hitCallback, Vector3? scale = null)
    {
        (Team, Speed, HitCallback) = (team, speed, hitCallback);
        _body.PlayEffect(position, scale: scale);
        PostLaunch();
    }

    /// <summary>Ends the flight without a report, and lets the body fade out.</summary>
    public void Destroy()
    {
        EndFlight();
        _body.TurnOffEffect();
    }

    internal void OnCreate()
    {
        _body = SceneObject.Require<Effect>();
        Addons = [.. SceneObject.Components.ToArray().OfType<ProjectileAddon>()];
        Array.ForEach(Addons, addon => addon.OnCreate(this));
        if (HitEffectID is { } hit)
        {
            EffectManager.Instance.PrecacheEffect(hit, 1);
        }
    }

    internal void OnFixedUpdate()
    {
        for (var i = 0; IsLaunched && i < Addons.Length; i++)
        {
            Addons[i].OnFixedUpdate();
        }
    }

    internal void PostMove(Vector3 previousPosition)
    {
        for (var i = 0; IsLaunched && i < Addons.Length; i++)
        {
            Addons[i].OnPostMove(previousPosition);
        }
    }

    internal void EndFlight()
    {
        (HitCallback, IsLaunched) = (null, false);
        Array.ForEach(Addons, static addon => addon.OnProjectileDestroy());
    }

    /// <summary>Ends a flight that hit nothing: it expired, arrived or left the screen.</summary>
    internal void Expire()
    {
        HitCallback?.Invoke(new HitInfo(this));
        Destroy();
    }

    internal void ExpireIfOutOfView()
    {
        var view = CameraController.Instance.Camera.View;
        if (!Rect.FromCenter(view.Center, view.Size * (1 + 2 * ViewMargin)).Contains(Transform.Position.ToVector2()))
        {
            Expire();
        }
    }

    internal void PlayHitEffect(Vector3 position)
    {
        if (HitEffectID is { } hit)
        {
            EffectManager.Instance.PlayEffect(hit, position, Transform.Euler);
        }
    }

    private void PostLaunch()
    {
        IsLaunched = true;
        Array.ForEach(Addons, static addon => addon.OnPostLaunch());
    }

    /// <summary>A report to the launcher. Unless <see cref="IsHitObject"/>, it holds only the projectile.</summary>
    public readonly record struct HitInfo(
        Projectile Projectile,
        Vector3 HitPosition = default,
        Collider? Collider = null,
        BattleObject? HitBattleObject = null)
    {
        public PhysicsBody? Body => Collider?.Body;

        public bool IsHitObject => Collider is not null;
    }
}
