/*
 * Checks the rules of a hit: buffs, critical hits, misses, shields, death hooks, contact damage
 * and the numbers that pop up. The base class fixes the constants, so results are exact: hero and
 * monsters have 1000 hit points, a normal monster hits for 10, a critical doubles and a miss
 * halves. Tests either call Combat directly or place monsters and let time pass. Chance is off
 * unless a test turns it on through a buff or a constant.
 */
namespace Quorvane.Game.Tests.Battle;

public sealed class CombatTests : BattleTest
{
    [Fact]
    public void Buffs_raise_the_stats_within_their_limits_and_leave_nothing_behind()
    {
        var monster = Game.SpawnMonster(20);
        var speed = monster.GetMoveSpeed();
        var buff = new FakeBuff { APRate = 0.25f, SpeedRate = -2, CriticalRate = 1.2f };
        Assert.Equal(10, monster.GetAP());

        monster.AddBuff(buff);
        // 10 raised by a quarter is 12.5, rounded up to 13. A speed rate of -2 would go below zero
        // and stops at 0.1, and a critical rate of 1.2 stops at 0.9.
        Assert.Equal((13, 0.1f, 0.9f), (monster.GetAP(), monster.GetMoveSpeed(), monster.GetCriticalRate()));
        monster.RemoveBuff(buff);
        Assert.Equal((10, speed, 0), (monster.GetAP(), monster.GetMoveSpeed(), monster.GetCriticalRate()));
    }

    [Fact]
    public void A_buff_that_leaves_during_a_hit_does_not_make_the_next_one_miss_it()
    {
        var monster = Game.SpawnMonster(20);
        monster.AddBuff(new FakeBuff { IsShield = true });
        monster.AddBuff(new FakeBuff { IsShield = true });
        Combat.AttackTrueDamage(Hero, monster, 400);
        // Both shields have to count: 400 is halved twice to 100. If the second were skipped, 800
        // would be left.
        Assert.Equal(900, monster.GetHP());
    }

    [Fact]
    public void A_killing_blow_runs_the_death_hooks_once_and_before_the_attackers()
    {
        var log = new List<string>();
        var (attacker, victim) = (Game.SpawnMonster(20), Game.SpawnMonster(-20));
        attacker.AddBuff(new FakeBuff(log));
        victim.AddBuff(new FakeBuff(log));
        // Leaves 5 points, so the next attack of 10 kills. The attack and the kill after that meet
        // a dead victim and must add nothing to the log, which both sides share so that their
        // order shows.
        Combat.AttackTrueDamage(attacker, victim, 995);
        Combat.Attack(attacker, victim);
        Combat.Attack(attacker, victim);
        Combat.Kill(attacker, victim);
        Assert.Equal(["before", "before", "died", "after"], log);
    }

    [Fact]
    public void A_final_boss_takes_half_rounded_up_and_healing_stops_at_full()
    {
        var boss = Game.SpawnMonster(20, type: Monster.Type.FinalBoss);
        Combat.AttackTrueDamage(Hero, boss, 7);
        // Half of 7 is 3.5, rounded up to 4.
        Assert.Equal(996, boss.GetHP());
        // Adding this amount to 996 in plain int arithmetic would wrap to a negative number.
        Combat.Heal(Hero, boss, int.MaxValue);
        Assert.Equal(1000, boss.GetHP());
    }

    [Fact]
    public void A_monster_of_a_huge_level_has_the_most_hit_points_there_are()
    {
        var monster = Game.SpawnMonster(20);
        monster.SetLevel(3_000_000);
        monster.SetType(Monster.Type.Normal, hpCoefficient: 1, apCoefficient: 0);
        // At this level the product is too large for an int, and it has to stop at the limit
        // instead of wrapping.
        Assert.Equal(int.MaxValue, monster.GetHP());
    }

    [Fact]
    public void Touching_monsters_hurt_once_an_interval_and_not_while_the_hero_is_off_stage()
    {
        Game.SpawnMonster(4, isHunting: true);
        Game.SpawnMonster(-4, isHunting: true);
        Game.PlayUntil(() => Hero.GetHP() < 1000);
        Game.Play(1.25);
        // Three hits of 10: the one just seen and two more, 0.5 s apart, within 1.25 s. Two
        // monsters touch the hero but share one interval; separate ones would take him lower.
        Assert.Equal(970, Hero.GetHP());

        Hero.SetStageOut(true);
        Game.Play(2);
        Assert.Equal(970, Hero.GetHP());
        Assert.DoesNotContain(Game.Enemies, monster => monster.IsMoving());
    }

    [Theory]
    [InlineData(Monster.Type.Normal, 10)]
    [InlineData(Monster.Type.FinalBoss, 20)]
    public void An_attack_body_hurts_each_time_it_appears(Monster.Type type, int damage)
    {
        var slam = Game.SpawnMonster(10, type: type).SceneObject.AddChild("Slam");
        slam.Layer = LayerName.MonsterSkill.Index();
        slam.Add(new CircleCollider { Radius = 10, IsTrigger = true });
        Game.Play(0.1);
        // Makes the body appear a second time. It then stays for a whole second, twice the hit
        // interval, and still hurts just once. The final boss has an attack of 40, which arrives
        // as 20.
        slam.SetActiveEx();
        Game.Play(1);
        Assert.Equal(1000 - 2 * damage, Hero.GetHP());
    }

    [Theory]
    [InlineData(Team.Friendly, 0xff0000)]
    [InlineData(Team.Enemy, 0xffeb04)]
    public void A_critical_hit_doubles_and_is_red_only_on_the_players_own_side(Team side, uint color)
    {
        ConfigDataManager.Instance.SetDamageTextConfig(DamageTextConfig.Smart, save: false);
        var monster = Game.SpawnMonster(20);
        monster.AddBuff(new FakeBuff { CriticalRate = 1 });
        Hero.SetTeam(side);
        var hp = 0;
        // The buff's rate is capped at 0.9, so a hit can still be an ordinary one, which shows no
        // number under this setting. Trying until a number appears finds the critical, and hp
        // holds the points from just before that last hit.
        for (var tries = 0; tries < 20 && World.FindAll<DamageText>().Count == 0; tries++)
        {
            hp = Hero.GetHP();
            Combat.Attack(monster, Hero);
        }

        var number = Assert.Single(World.FindAll<DamageText>()).SceneObject.GetInChildren<WorldText>()!;
        Assert.Equal((20, "20", Color.Hex(color)), (hp - Hero.GetHP(), number.Text, number.Color));
    }

    [Fact]
    public void A_miss_is_the_attackers_own_and_still_grazes()
    {
        // A rate above 1 makes each of the player's attacks miss. It is set before the fumbler is
        // deployed.
        TestTables.Set(SystemTable.ValueType.PlayerMissRate, 2);
        var fumbler = UnitManager.Instance.DeployPlayer<MyPlayer>(Hero.UnitTable.ID, Team.Friendly, level: 4)!;
        var monster = Game.SpawnMonster(20);

        Combat.Attack(fumbler, monster);
        Combat.Attack(monster, fumbler);

        // The miss deals half the attack, rounded up, while the monster's answer lands in full:
        // being prone to miss does not protect its owner.
        Assert.Equal(((fumbler.GetAP() + 1) / 2, 10), (1000 - monster.GetHP(), 1000 - fumbler.GetHP()));
    }

    [Fact]
    public void An_ember_tower_sheds_seeds_under_the_heros_weapon()
    {
        // Built inactive, so that the layer, body and collider are in place before the tower
        // wakes.
        var tower = Hero.Transform.Parent!.SceneObject.AddChild("Tower", new Vector3(5, 0, 0), active: false);
        tower.Layer = LayerName.HitObject.Index();
        tower.Add(new PhysicsBody { IsKinematic = true });
        tower.Add(new CircleCollider { Radius = 1 });
        tower.Add<EmberTower>();
        tower.SetActive(true);
        var seeds = World.FindAll<Seed>().Count;

        // The base class disarmed the hero, so the weapon has to be brought back before it can
        // strike the tower.
        Hero.Weapon!.Transform.Parent!.SceneObject.SetActive(true);

        Game.PlayUntil(() => World.FindAll<Seed>().Count > seeds, seconds: 3);
    }

    /// <summary>
    /// Smart leaves out the plain 7 but keeps the soul damage and the healing. The healing shows
    /// its 9 even though the hero is already at full health.
    /// </summary>
    [Theory]
    [InlineData(DamageTextConfig.On, new[] { "7", "8", "9" })]
    [InlineData(DamageTextConfig.Smart, new[] { "8", "9" })]
    [InlineData(DamageTextConfig.Off, new string[0])]
    public void Numbers_follow_the_setting_and_take_themselves_away(DamageTextConfig setting, string[] shown)
    {
        ConfigDataManager.Instance.SetDamageTextConfig(setting, save: false);
        var monster = Game.SpawnMonster(20);
        Combat.AttackTrueDamage(Hero, monster, 7);
        Combat.AttackSoulDamage(Hero, monster, 8);
        Combat.Heal(Hero, Hero, 9);
        var numbers = World.FindAll<DamageText>().Select(text => text.SceneObject.GetInChildren<WorldText>()!.Text);
        Assert.Equal(shown, numbers.Order());

        Game.Play(1);
        Assert.Empty(World.FindAll<DamageText>());
    }

    [Theory]
    [InlineData(DamageTextConfig.On)]
    [InlineData(DamageTextConfig.Smart)]
    public void Every_number_of_a_crowd_shows_within_reach_of_the_one_struck(DamageTextConfig setting)
    {
        ConfigDataManager.Instance.SetDamageTextConfig(setting, save: false);

        // Just below the hero, where the numbers rise across it.
        var center = Hero.GetCenterPoint();
        var monster = Game.SpawnMonster(center.X, center.Y - Hero.GetRadius());
        const int Hits = 100;
        for (var i = 0; i < Hits; i++)
        {
            // Soul damage is used because it shows under both settings. All 100 numbers have to
            // exist at once, with none dropped for lack of space.
            Combat.AttackSoulDamage(Hero, monster, 1);
        }

        var struck = monster.GetCenterPoint().IgnoreZ();
        var numbers = World.FindAll<DamageText>();
        Assert.Equal(Hits, numbers.Count);
        Assert.All(numbers, number => Assert.InRange(Vector3.Distance(number.Transform.Position, struck), 0, 2.001f));

        // They scatter over the whole disc, the part over the hero included.
        Assert.Contains(numbers, number => MathF.Abs(number.Transform.Position.X - center.X) < 0.5f);
    }

    [Fact]
    public void A_crowds_numbers_allocate_nothing_once_the_pool_has_grown()
    {
        ConfigDataManager.Instance.SetDamageTextConfig(DamageTextConfig.On, save: false);
        var monsters = Enumerable.Range(0, 20).Select(i => Game.SpawnMonster(i - 10, 5)).ToArray();
        // The first volley fills the pool, and the second played after it lets the numbers expire
        // and return, so the measured volley can reuse them.
        Volley();
        Game.Play(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Volley();
        Game.Play(1);

        // Thousands of numbers: anything that one of them allocated would come to kilobytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1023);

        void Volley()
        {
            // Each frame shows 42 numbers, two for each of 20 monsters and two for the hero, or
            // 2520 in all. A monster loses 120 points a volley, so none dies during the two.
            for (var frame = 0; frame < 60; frame++)
            {
                foreach (var monster in monsters)
                {
                    Combat.AttackTrueDamage(Hero, monster, 1);
                    Combat.AttackSoulDamage(Hero, monster, 1);
                }

                DamageTextManager.Instance.ShowDamage(Hero, 5, null, DamageText.Type.Critical);
                Combat.Heal(Hero, Hero, 9);
                Game.Step();
            }
        }
    }
}
