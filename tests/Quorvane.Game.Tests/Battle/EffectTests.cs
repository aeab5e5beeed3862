/*
 * Checks effects and projectiles from their start until they return for reuse. A test registers a
 * recipe under EffectId.None, has the manager build the effect from it, plays game time and reads
 * position, alpha or reports. Projectile tests go through DefineProjectile and Launch, and only
 * then give the movement add-on its direction or target. What a projectile reports lands in one
 * list, which the tests compare with the monsters they placed.
 */
namespace Quorvane.Game.Tests.Battle;

public sealed class EffectTests : BattleTest
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the list starts
    /// empty.
    /// </summary>
    private readonly List<Projectile.HitInfo> _reports = [];

    private static EffectManager Effects => EffectManager.Instance;

    [Fact]
    public void An_effect_plays_fades_and_comes_back_without_its_old_fighter()
    {
        Define(effect =>
        {
            (effect.PlayTime, effect.SmoothTime) = (2, 0.5f);
            effect.SceneObject.AddSprite("Glow", null).Alpha = 0.8f;
            effect.SceneObject.Add<EffectTracking>();
        });
        var effect = Effects.PlayEffectBattleObject(EffectId.None, Hero, isTracking: true)!;
        Hero.Warp(new Vector3(5, 0, 0));
        // Play time 2 plus fade 0.5 ends at 2.5. At 2.25 the fade is half done, so an alpha near
        // 0.4 is expected, and 0.3 s later the effect must be off.
        Game.Play(2.25);
        Assert.Equal(Hero.GetCenterPoint(), effect.Transform.Position);
        Assert.InRange(effect.SpriteRenderers![0].Alpha, 0.1, 0.7);
        Game.Play(0.3);
        Assert.False(effect.SceneObject.IsActive);

        // The hero still stands at 5, so a tracking target kept from the first use would pull the
        // effect away from zero, and an unrestored fade would leave its alpha below 0.8.
        Assert.Same(effect, Effects.PlayEffect(EffectId.None));
        Game.Step();
        Assert.Equal((Vector3.Zero, 0.8f), (effect.Transform.Position, effect.SpriteRenderers[0].Alpha));
    }

    [Theory]
    [InlineData(EffectId.BossSpawn)]
    [InlineData(EffectId.Arrive)]
    [InlineData(EffectId.LevelUp)]
    [InlineData(EffectId.CriticalAura)]
    public void A_glow_on_the_ground_is_a_decal_that_lights_up_while_the_effect_plays(EffectId id)
    {
        var effect = Effects.PlayEffectBattleObjectFeet(id, Hero)!;
        var decal = Assert.Single(effect.SceneObject.GetAllInChildren<ART_MeshEffectProjectionController>(true));

        // The glow changes over time, so the peak of 60 frames is judged instead of one frame.
        // Frames with the renderer off don't count, which leaves 0 and a failed test if it never
        // turns on.
        var brightest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Step();
            if (decal.meshRenderer.Enabled)
            {
                brightest = MathF.Max(brightest, decal.meshRenderer.Values.GetVector(DecalIds.AnimValue).Y);
            }
        }

        Assert.InRange(brightest, 0.5f, 1);
    }

    [Fact]
    public void A_trigger_reports_each_monster_to_its_present_user_only()
    {
        Define(effect =>
        {
            effect.SceneObject.Add<EffectTrigger>();
            effect.SceneObject.AddChild("Area").Add(new CircleCollider { Radius = 3 });
        });
        var monster = Game.SpawnMonster(15);
        var heard = new List<int>();
        foreach (var user in (int[])[1, 2])
        {
            var effect = Effects.PlayEffect(EffectId.None, monster.Transform.Position)!;
            effect.GetAddon<EffectTrigger>()!.AddEnterListener(_ => heard.Add(user));
            Game.Play(0.2);
            // Turning the effect off and stepping once ends the first use before the second
            // begins. If listener 1 outlived its use, the second round would add another 1 to the
            // list.
            effect.TurnOffEffect();
            Game.Step();
        }

        Assert.Equal([1, 2], heard);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_projectile_spares_its_own_side_and_pierces_until_it_leaves_the_view(bool sweeps, bool pierces)
    {
        DefineProjectile(body =>
        {
            body.Add<ProjectileMoveDirection>();
            // The type argument is given because the two collision classes need a common type. The
            // circle collider is added in both cases.
            body.Add<Component>(sweeps ? new ProjectileCollisionCircle(1) : new ProjectileCollisionCollider());
            body.Add(new CircleCollider { Radius = 1, IsTrigger = true });
        });
        Monster[] monsters = [Game.SpawnMonster(8), Game.SpawnMonster(16)];
        var projectile = Launch(speed: 50, endsOnHit: !pierces);
        projectile.GetAddon<ProjectileMoveDirection>()!.SetDirection(Vector3.UnitX);
        Game.Play(2);

        // The closing null is the report made when a piercing projectile ends without a hit. One
        // that ends on its hit reports the nearer monster and nothing more.
        Assert.Equal(pierces ? [.. monsters, null] : [monsters[0]], _reports.Select(hit => hit.HitBattleObject));
        Assert.DoesNotContain(projectile, Effects.GetProjectiles());
    }

    [Fact]
    public void A_projectile_whose_time_is_up_hits_nothing_on_its_last_step()
    {
        DefineProjectile(body =>
        {
            body.Add<ProjectileMoveDirection>();
            body.Add(new ProjectileLifeTime(0));
            // A radius of 30 covers the monster at 8 from the start, so a collision check on the
            // last step would show up as a hit. The unchanged position shows that movement was
            // skipped too.
            body.Add(new ProjectileCollisionCircle(30));
        });
        Game.SpawnMonster(8);
        var projectile = Launch(speed: 50);
        projectile.GetAddon<ProjectileMoveDirection>()!.SetDirection(Vector3.UnitX);
        Game.Play(0.1);
        Assert.False(Assert.Single(_reports).IsHitObject);
        Assert.Equal(Vector3.Zero, projectile.Transform.Position);
    }

    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 0)]
    public void A_projectile_after_a_fighter_follows_it_and_points_its_way_unless_held_upright(
        bool fixRotate, float angle)
    {
        DefineProjectile(body => body.Add(new ProjectileMoveDirection { FixRotate = fixRotate }));
        var monster = Game.SpawnMonster(10);
        var projectile = Launch(speed: 4);
        projectile.GetAddon<ProjectileMoveDirection>()!.SetTarget(monster);
        // The monster moves after it was made the target, so a direction fixed in SetTarget would
        // lead to the right. Following it at speed 4 for 0.5 s gives X = -2, and facing left is 90
        // degrees, as 0 points up.
        monster.Warp(new Vector3(-10, 0, 0));
        Game.Play(0.5);

        Assert.InRange(projectile.Transform.Position.X, -2.1f, -1.9f);
        Assert.InRange(projectile.Transform.LocalAngle, angle - 5, angle + 5);
    }

    [Fact]
    public void An_orbit_retaken_before_the_next_physics_step_turns_once_a_step()
    {
        DefineProjectile(body => body.Add<ProjectileMoveRevolve>());
        var first = Launch(speed: 0);
        first.Destroy();
        // A step of no time lets the destroyed projectile go back with no physics step in between,
        // so the next Launch gets the same object. An orbit that then ran twice a step would miss
        // the expected point.
        Game.Host.Step(0);

        Assert.Same(first, Launch(speed: 0));
        first.GetAddon<ProjectileMoveRevolve>()!.SetData(Vector3.Zero, angleSpeed: 45, 0, range: 1, rangeSpeed: 0);
        Game.Host.Step(2 * Clock.PhysicsDelta);
        Assert.True(Vector3.Distance(Vector3.UnitY * MathF.Sqrt(2), first.Transform.Position) < 0.01f);
    }

    [Fact]
    public void A_projectile_sent_to_a_fighter_follows_it_and_ends_there()
    {
        DefineProjectile(body => body.Add<ProjectileMovePosition>());
        var monster = Game.SpawnMonster(10);
        var projectile = Launch(speed: 20);
        projectile.GetAddon<ProjectileMovePosition>()!.SetTarget(monster);
        monster.Warp(new Vector3(0, 10, 0));
        // This projectile has no collision add-on, so its report does not come from a collision
        // check.
        Game.PlayUntil(() => _reports.Count > 0, seconds: 1);
        Assert.True(Vector3.Distance(monster.GetCenterPoint(), projectile.Transform.Position) < 0.5f);
    }

    // Under the one ID that the game leaves free.
    private static void Define(Action<Effect> build) => EffectStorage.Register(EffectId.None, build);

    /// <summary>
    /// Puts the Projectile component on first and the test's own add-ons after it.
    /// </summary>
    private static void DefineProjectile(Action<SceneObject> addAddons) => Define(effect =>
    {
        effect.SceneObject.Add<Projectile>();
        addAddons(effect.SceneObject);
    });

    /// <summary>
    /// Fires from zero for the friendly side. The callback records each report, and its return
    /// value tells the projectile whether to end on that hit.
    /// </summary>
    private Projectile Launch(float speed, bool endsOnHit = false)
    {
        var projectile = Effects.GetEffect(EffectId.None)!.Projectile!;
        projectile.Launch(Team.Friendly, Vector3.Zero, speed, hit =>
        {
            _reports.Add(hit);
            return endsOnHit;
        });
        return projectile;
    }
}
