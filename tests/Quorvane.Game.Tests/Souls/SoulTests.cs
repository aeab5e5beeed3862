/*
 * Tests the souls a hero can liberate: their coming and going, their blows, and the traits of a
 * few. The general tests run over the groups 100 to 1200, while the monkey, the mosquito and the
 * ram have tests of their own. Souls come through the private Liberate, which fixes strength and
 * cool time in the table first, so that the expected harm and waits do not depend on the real
 * balance.
 */
using Quorvane.Game.Tests.Weapons;

namespace Quorvane.Game.Tests.Souls;

public sealed class SoulTests : ArsenalTest
{
    /// <summary>
    /// The coefficient of 40 times level 3, both set in Liberate.
    /// </summary>
    private const int Power = 120;

    public static TheoryData<int> Groups => [.. Enumerable.Range(1, 12).Select(family => family * 100)];

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_soul_shows_up_strikes_a_crowd_for_its_own_power_and_goes_until_its_cool_time_is_over(int group)
    {
        List<Monster> monsters = [.. Game.SpawnCircle(6, 7), .. Game.SpawnCircle(12, 14)];
        var soul = Liberate(group);

        Game.Play(0.55);
        Assert.Equal(1, Game.CountEffects(soul.EffectId));
        Game.Play(soul.ActiveTime + 0.4);
        Assert.Equal(0, Game.CountEffects(soul.EffectId));
        Assert.True(monsters.Count(monster => Wounds(monster) > 0) >= 3);
        // Harm from anything but the soul would leave a remainder, as each of its blows is worth
        // 120.
        Assert.All(monsters, monster => Assert.Equal(0, Wounds(monster) % Power));

        // The cool time is drawn from 20 to 30 s, so the soul is still away after 19 s and must be
        // back within another 11.
        Game.Play(19);
        Assert.False(soul.IsActive);
        Game.PlayUntil(() => soul.IsActive, seconds: 11);
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_gathered_soul_slashes_the_way_it_faces_and_takes_hold_of_no_one(int group)
    {
        // The soul will stand at 30, with a dummy 9 away on either side. Flipped, it faces the one
        // at 39, which takes three blows.
        var (ahead, behind) = (Dummy(39), Dummy(21));
        var soul = Liberate(group);
        Game.Play(0.6);

        soul.Assemble(new Vector3(30, 0, 0), flip: true);
        Game.Play(2.4);

        Assert.Equal((3 * Power, 0, null), (Wounds(ahead), Wounds(behind), ahead.CrowdControl));
        Game.Play(0.2);
        Assert.False(soul.IsActive);
    }

    [Fact]
    public void Only_a_new_level_sends_a_soul_away_to_come_back_at_once()
    {
        var soul = Liberate(100);
        Game.Play(1);

        // Setting the level it already has must not disturb the soul. A real change sends it off,
        // and it returns within 0.6 s rather than after the cool time.
        soul.SetLevel(soul.Level);
        Assert.True(soul.IsActive);
        soul.SetLevel(soul.Level + 1);
        Assert.False(soul.IsActive);
        Game.PlayUntil(() => soul.IsActive, seconds: 0.6);
    }

    [Fact]
    public void The_monkey_swings_at_its_prey_which_flies_off_stunned()
    {
        var prey = Dummy(0, 15);
        Liberate(700);

        Game.PlayUntil(() => Wounds(prey) > 0);
        Assert.IsType<CCKnockback>(prey.CrowdControl);
        // The knockback comes first and turns into a stun once the flight is over.
        Game.Play(1.2);
        Assert.IsType<CCStun>(prey.CrowdControl);
    }

    [Fact]
    public void The_mosquito_heals_the_hero_in_its_pool()
    {
        var soul = Liberate(1200);
        Game.PlayUntil(() => soul.IsActive);
        // The hero is put where the soul's effect lies and left at 1 HP, so that any healing
        // shows.
        Hero.Warp(soul.SoulEffect!.Transform.Position);
        Hero.SetHP(1);

        Game.Play(soul.ActiveTime);

        Assert.True(Hero.GetHP() > 1);
    }

    [Fact]
    public void The_ram_aims_at_the_first_monster_until_it_dies()
    {
        var target = Dummy(0, 16);
        var soul = Liberate(1100);
        Game.PlayUntil(() => Wounds(target) > 0, seconds: 2);

        Game.Kill(target);
        // The aim is let go in an update, so a frame must pass after the kill.
        Game.Step();

        Assert.Null(soul.SoulEffect!.SceneObject.GetInChildren<ArtLookAtRotator>()!.followTarget);
    }

    private Soul Liberate(int group)
    {
        // The row must be changed before the soul is liberated from it.
        TestTables.Edit<SoulTable>(group, row => (row.APCoefficient, row.CoolTime) = (new(40), [20, 30]));
        return Game.Liberate(group, level: 3);
    }
}
