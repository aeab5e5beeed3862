/*
 * Launches projectiles, keeps a list of those in flight, and decides at each hit whether the
 * flight ends. Each projectile gets OnHit as its callback, which passes what was met to Land, and
 * Land strikes a fighter or sets off a HitObject. A projectile whose flight ends at a hit leaves
 * the list, so Clear does not destroy it again.
 */
namespace Quorvane.Game.Battle.Combat;

/// <summary>The projectiles that one weapon or skill has in the air, and what their hits do.</summary>
internal sealed class Volley
{
    private const int SpiralBlades = 4;
    private const float SpiralAngleSpeed = -5;
    private const float SpiralRange = 2;
    private const float SpiralRangeSpeed = 0.1f;

    private readonly List<Projectile> _projectiles = [];
    private readonly Action<BattleObject, Vector3> _strike;
    private readonly Func<Projectile.HitInfo, bool> _onHit;
    private readonly bool _pierces;

    /// <param name="strike">Given the victim and the place of the hit.</param>
    public Volley(bool pierces, Action<BattleObject, Vector3> strike) =>
        (_pierces, _strike, _onHit) = (pierces, strike, OnHit);

    public void Launch(EffectId id, Team team, Vector3 from, Vector3 direction, float speed) =>
        Launch(id, team, from, speed)?.GetAddon<ProjectileMoveDirection>()?.SetDirection(direction);

    /// <summary>Sends blades circling outward from the player.</summary>
    public void LaunchSpiral(Player player)
    {
        for (var i = 0; i < SpiralBlades; i++)
        {
            // The blades start 90 degrees apart. Their own speed is 0, since the revolving addon
            // moves them.
            Launch(EffectId.SpiralBlade, player.Team, player.GetCenterPoint(), speed: 0)
                ?.GetAddon<ProjectileMoveRevolve>()
                ?.SetData(player.Transform, SpiralAngleSpeed, i * 360f / SpiralBlades, SpiralRange, SpiralRangeSpeed);
        }
    }

    /// <summary>Ends every flight.</summary>
    public void Clear()
    {
        _projectiles.ForEach(static projectile => projectile.Destroy());
        _projectiles.Clear();
    }

    /// <summary>
    /// Returns null, and tracks nothing, when there is no effect or it carries no projectile.
    /// </summary>
    private Projectile? Launch(EffectId id, Team team, Vector3 from, float speed)
    {
        var projectile = EffectManager.Instance.GetEffect(id)?.Projectile;
        if (projectile is not null)
        {
            projectile.Launch(team, from, speed, _onHit);
            _projectiles.Add(projectile);
        }

        return projectile;
    }

    private bool OnHit(Projectile.HitInfo hit)
    {
        // Land comes before the test of _pierces, so that a projectile that does not pierce still
        // strikes before it ends. A hit without a collider strikes nothing and ends the flight.
        var ends = hit.Collider is null || !Land(hit, hit.Collider) || !_pierces;
        if (ends)
        {
            _projectiles.Remove(hit.Projectile);
        }

        return ends;
    }

    /// <summary>Answers whether a piercing projectile gets through what it has met.</summary>
    private bool Land(Projectile.HitInfo hit, Collider collider)
    {
        if (hit.HitBattleObject is { } victim)
        {
            _strike(victim, hit.HitPosition);
            return true;
        }

        var target = collider.HitObjectOf();
        target?.OnHit();
        // A collider on the HitObject layer that yields no HitObject stops even a piercing
        // projectile; one on another layer lets it through.
        return target is not null || collider.Layer != LayerName.HitObject.Index();
    }
}
