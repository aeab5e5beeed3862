/*
 * Checks skills that work by themselves whenever their cool time has run out. Learn gives the hero
 * a skill with its level values, of which the first is the cool time in seconds; for the timed
 * buffs the second is how long they last. GetCooldown tells the part still to wait, from 1 down to
 * 0. The tests play to just before and just after the expected moment, so changed waits have to
 * keep to the right side of it.
 */
using Quorvane.Game.Tests.Weapons;

namespace Quorvane.Game.Tests.Skills;

public sealed class CooldownSkillTests : ArsenalTest
{
    [Theory]
    [InlineData(nameof(SkillCritical), EffectId.CriticalAura)]
    [InlineData(nameof(SkillDash), EffectId.DashWind)]
    [InlineData(nameof(SkillUnbreakable), EffectId.Unbreakable)]
    public void A_timed_buff_comes_after_its_cool_time_which_starts_again_when_it_goes(string className, EffectId look)
    {
        // Taken before the skill is learned, so that it is the plain speed to which the dash is
        // compared.
        var speed = Hero.GetMoveSpeed();
        bool IsOn() => className switch
        {
            nameof(SkillCritical) => Hero.GetCriticalRate() == 0.9f,
            nameof(SkillDash) => Hero.GetMoveSpeed() == speed * 1.5f,
            _ => HarmOf(100) == 0 && Hero.IsUnbreakable(),
        };
        List<float> reports = [];
        var skill = Learn(className, "10 3 0.5");
        skill.SetActiveCallback(reports.Add);

        (double Wait, bool IsOn, double Fill)[] steps =
            [(5, false, 0.5), (5.1, true, 0), (2.8, true, 0), (1.1, false, 0.9), (8.8, false, 0), (0.4, true, 0)];
        // The waits add up to 5, 10.1, 12.9, 14, 22.8 and 23.2 seconds. The buff comes at 10 and
        // goes at 13, and only then does the next cool time start: at 14 nine tenths are left, and
        // the buff is back at 23.
        foreach (var (wait, isOn, fill) in steps)
        {
            Game.Play(wait);
            Assert.Equal((isOn, isOn ? 1 : 0), (IsOn(), Game.CountEffects(look)));
            Assert.Equal(fill, skill.GetCooldown(), 0.05);
        }

        // The callback gets the length of the buff, once for each of the two times it came on.
        Assert.Equal([3, 3], reports);
    }

    [Fact]
    public void Coming_back_to_the_stage_restarts_a_cool_time_in_full()
    {
        var skill = Learn(nameof(SkillCritical), "10 3");
        Game.Play(11);
        Hero.SetStageOut(true);
        Game.Play(9);
        // Nine seconds away from the stage take nothing off the cool time; the full ten start at
        // the return.
        Assert.Equal(1, skill.GetCooldown());

        Hero.SetStageOut(false);
        Game.Play(9.9);
        Assert.Equal(0, Hero.GetCriticalRate());
        Game.Play(0.2);
        Assert.Equal(0.9f, Hero.GetCriticalRate());
    }

    [Fact]
    public void Mirrored_weapons_are_there_from_the_start_and_after_every_return()
    {
        List<float> reports = [];
        var skill = Learn(nameof(SkillMirroredWeapons), "10 3");
        Game.Play(1);
        skill.SetActiveCallback(reports.Add);
        Assert.Equal(2, WeaponsOnTheMount);
        // The callback is set one second into the buff and is told at once of the two seconds that
        // remain.
        Assert.Equal(2, Assert.Single(reports), 0.05);

        Game.Play(2.1);
        Assert.Equal(1, WeaponsOnTheMount);
        Hero.SetStageOut(true);
        Hero.SetStageOut(false);
        // The way out and back brings the mirrored weapon at once, without a cool time.
        Assert.Equal(2, WeaponsOnTheMount);
    }

    /// <summary>
    /// The tempest must hit at 20 and miss at -8, so what counts there is the side of the hero and
    /// not just the distance.
    /// </summary>
    [Theory]
    [InlineData(nameof(SkillCrossSlash), 9, 15)]
    [InlineData(nameof(SkillThunderbolt), 12, 15)]
    [InlineData(nameof(SkillTempestSlash), 20, -8)]
    public void An_attack_strikes_once_what_is_in_its_reach_and_nothing_else(string className, float near, float far)
    {
        var (inReach, outOfReach) = (Dummy(near), Dummy(far));
        Learn(className, "5 3 20");

        Game.Play(4.9);
        Assert.Equal(0, Wounds(inReach));
        // Ends at 8.9 seconds, before a second attack could come at 10, so exactly one strike is
        // counted.
        Game.Play(4);
        Assert.Equal((3 * AP, 0, 0), (Wounds(inReach), Wounds(outOfReach), Wounds(Hero)));
    }

    [Fact]
    public void The_thunderbolt_picks_one_monster_at_a_time_and_not_always_the_same()
    {
        var monsters = Game.SpawnCircle(4, 8);
        Learn(nameof(SkillThunderbolt), "0.5 1");

        Game.Play(10.2);

        // In 10.2 seconds a cool time of 0.5 allows 20 strikes. A total of exactly 20 * AP means
        // that each hit a single monster.
        Assert.Equal(20 * AP, monsters.Sum(Wounds));
        Assert.All(monsters, monster => Assert.True(Wounds(monster) > 0));
    }

    [Fact]
    public void Four_blades_spiral_out_through_the_monsters_and_off_the_screen()
    {
        var monsters = Game.SpawnCircle(6, 14);
        Learn(nameof(SkillSpiralSlash), "10 2");

        Game.Play(10.1);
        Assert.Equal(4, Game.CountEffects(EffectId.SpiralBlade));
        Game.Play(8);
        Assert.Equal(0, Game.CountEffects(EffectId.SpiralBlade));
        // Each hit of a blade does 2 * AP, so a monster may have been hit one to four times, but
        // not missed.
        Assert.All(monsters, monster => Assert.Contains(Wounds(monster), (int[])[2 * AP, 4 * AP, 6 * AP, 8 * AP]));
    }

    [Fact]
    public void Annihilation_kills_ordinary_monsters_only()
    {
        // One monster of each type in the order of their values, the ordinary one first. A new
        // type would make the list longer than the five results expected below.
        var monsters = Enum.GetValues<Monster.Type>().Select(type => Dummy(20, (int)type * 5, type)).ToList();
        Learn(nameof(SkillAnnihilation), "1");

        Game.Play(1.4);
        Assert.True(monsters[0].IsAlive);
        Game.Play(0.2);
        Assert.Equal([false, true, true, true, true], monsters.Select(monster => monster.IsAlive));
    }

    [Fact]
    public void Potions_are_brewed_up_to_three_over_the_boards_cap()
    {
        TestTables.Set(SystemTable.ValueType.MaxSeedSpawnCount, 2);
        Game.SetBoard(1, 2, 3);
        Learn(nameof(SkillPotion), "2");

        Game.Play(10);

        // Three over a cap of 2 makes 5. The board already holds 3, so brewing stops after two
        // potions although the time would allow more.
        Assert.Equal([1, 2, 3, 10, 10], Game.Board.Select(seed => seed.SeedTable.ID).Order());
    }

    [Fact]
    public void Recovery_heals_its_whole_number()
    {
        Learn(nameof(SkillRecovery), "1 40.9");
        Hero.SetHP(100);

        Game.Play(2.1);

        // Two heals of 40 on top of 100; the fraction of 40.9 is dropped each time and not saved
        // up.
        Assert.Equal(180, Hero.GetHP());
    }

    [Fact]
    public void Teleporting_moves_the_hero_within_the_inner_part_of_the_stage()
    {
        Learn(nameof(SkillTeleport), "1");
        for (var i = 0; i < 10; i++)
        {
            var before = Hero.Transform.Position;
            // Slightly more than the cool time, so each round sees a teleport.
            Game.Play(1.05);

            Assert.NotEqual(before, Hero.Transform.Position);
            Assert.True(StageManager.Instance.Stage.SpawnBounds.Contains(Hero.Transform.Position));
        }
    }

    [Fact]
    public void Blaze_lays_a_fire_every_few_steps_and_burns_a_monster_once_a_second_until_they_go_out()
    {
        Learn(nameof(SkillBlaze), "2 2.25");
        foreach (var x in (float[])[0, 1, 2, 30])
        {
            Hero.Warp(new Vector3(x, 0, 0));
            Game.Step(2);
        }

        var monster = Dummy(1);
        // Four stops leave only three fires, so not every move lays one.
        Assert.Equal(3, Game.CountEffects(EffectId.FirePatch));
        Game.Play(5);
        // Two burns of 2 * AP in the five seconds, after which the fires go out one by one and a
        // single one is left.
        Assert.Equal((2 * 2 * AP, 1), (Wounds(monster), Game.CountEffects(EffectId.FirePatch)));
    }
}
