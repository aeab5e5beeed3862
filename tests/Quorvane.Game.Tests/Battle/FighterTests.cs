/*
 * Checks the life of fighters: death and reuse, state changes, weapons, revival and saved hit
 * points. The tests act on the hero or on a spawned monster directly, then let frames pass where
 * the result needs time. Several compare an object before and after, because bodies and weapons
 * are kept for reuse and must not carry old state along.
 */
namespace Quorvane.Game.Tests.Battle;

public sealed class FighterTests : BattleTest
{
    [Fact]
    public void A_dead_monster_fades_out_and_its_body_comes_back_as_good_as_new()
    {
        var monster = Game.SpawnMonster(20, isHunting: true);
        // The 10 s freeze would outlast the whole test, so the reused monster could not get below
        // 19 if it were still attached.
        CrowdControlManager.Instance.Freeze(10)!.AddTarget(monster);
        Combat.AttackTrueDamage(Hero, monster, 1000);
        Game.Play(0.4);
        Assert.Contains(monster, Game.Enemies);
        Game.Play(0.2);
        Assert.Empty(Game.Enemies);

        Assert.Same(monster, Game.SpawnMonster(20, isHunting: true));
        Game.Play(1);
        Assert.Equal((1000, 1, true), (monster.GetHP(), monster.Renderer[0].Alpha, monster.Collider.Enabled));
        Assert.NotSame(Materials.Hit, monster.Renderer[0].Material);
        Assert.True(monster.Transform.Position.X < 19);
    }

    [Fact]
    public void An_unknown_unit_deploys_nothing()
    {
        Assert.Null(UnitManager.Instance.DeployUnit(123456, Team.Enemy, 1));
        Assert.Empty(Game.Enemies);
    }

    [Fact]
    public void Only_a_forced_request_replaces_a_pending_state()
    {
        var ai = Game.SpawnMonster(20).AI;
        Game.Play(0.5);
        // No frame passes between these calls, so Died is still pending when the next requests
        // arrive.
        ai.ChangeState(AIState.Died, isForce: false);
        ai.ChangeState(AIState.Normal, isForce: false);
        Assert.Equal(AIState.Died, ai.NextState);
        ai.ChangeState(AIState.Ready, isForce: true);
        Assert.True(ai.IsContinue(AIState.Ready));
    }

    [Fact]
    public void Buffs_multiply_the_weapons_evenly_round_the_mount_and_the_spare_ones_are_kept()
    {
        var mount = Hero.Weapon!.Transform.Parent!.SceneObject;
        mount.SetActive(true);
        var triple = new FakeBuff { Weapons = 3 };
        Hero.AddBuff(new FakeBuff { Weapons = 2 });
        Hero.AddBuff(triple);
        // Two times three makes six weapons, 360 / 6 = 60 degrees apart. With the triple buff gone
        // two remain active, and the other four stay under the mount, switched off.
        Assert.Equal([0, 60, 120, 180, 240, 300], Angles());

        Hero.RemoveBuff(triple);
        Assert.Equal([0, 180], Angles());
        Assert.Equal(6, mount.GetAllInChildren<Weapon>(includeInactive: true).Count);

        IEnumerable<int> Angles() =>
            mount.GetAllInChildren<Weapon>().Select(weapon => Scalar.RoundToInt(weapon.Transform.LocalAngle));
    }

    [Fact]
    public void The_mount_turns_clockwise_by_its_speed_a_step_and_evenly_in_every_frame()
    {
        var mount = Hero.Weapon!.Transform.Parent!;
        // The speed is in degrees per physics step, so it is scaled by the share of a step that
        // one frame covers. Clockwise is negative.
        var turn = -Hero.GetWeaponRotateSpeed() * Host.FrameTime / Clock.PhysicsDelta;
        for (var frame = 0; frame < 12; frame++)
        {
            var before = mount.LocalAngle;
            Game.Step();
            // The remainder brings the difference into -180 to 180, so a turn from 2 to 355 counts
            // as -7 and not 353.
            Assert.Equal(turn, Math.IEEERemainder(mount.LocalAngle - before, 360), tolerance: 0.01);
        }
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.3)]
    [InlineData(3)]
    public void A_hero_revived_at_any_point_of_its_fall_stands_in_full_view(double secondsDead)
    {
        GameManager.Instance.StopAllRoutines();
        Game.Kill(Hero);
        Game.Play(secondsDead);
        Hero.Revive(500);
        Game.Play(2);
        Assert.Equal((500, 1, false), (Hero.GetHP(), Hero.Renderer[0].Alpha, Hero.Animator.IsIn("Die")));
        Assert.True(Hero.Weapon!.SceneObject.IsActive);
    }

    [Fact]
    public void A_weapon_change_waits_until_the_hero_is_back_on_stage()
    {
        var weapon = Hero.Weapon;
        Hero.SetStageOut(true);
        // The request made off stage must be remembered, since coming back is what swaps the
        // weapon.
        Hero.ReEquipWeapon();
        Assert.Same(weapon, Hero.Weapon);
        Hero.SetStageOut(false);
        Assert.NotSame(weapon, Hero.Weapon);
    }

    [Theory]
    [InlineData(300, 300)]
    [InlineData(0, 1000)]
    [InlineData(null, 1000)]
    public void A_hero_comes_back_with_the_kept_hit_points_unless_it_had_fallen(int? kept, int hp)
    {
        Hero.ApplySaveData(1, AccountManager.Instance.AccountSaveGame.EquipWeapon, kept);
        Assert.Equal(hp, Hero.GetHP());
    }
}
