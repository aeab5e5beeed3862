/*
 * Casts the skills of books directly and checks their damage, their hold on monsters and their
 * end. The text given to Cast holds the skill's level values, and damage is counted in multiples
 * of AP. Time is played in short measured pieces, so a check falls just before or just after the
 * moment at which something should change.
 */
using Quorvane.Game.Tests.Weapons;

namespace Quorvane.Game.Tests.Skills;

public sealed class BookSkillTests : ArsenalTest
{
    [Theory]
    [InlineData(nameof(SkillThunderstorm), typeof(CCStun))]
    [InlineData(nameof(SkillBlizzard), typeof(CCFreeze))]
    [InlineData(nameof(SkillEarthquake), typeof(CCFear))]
    [InlineData(nameof(SkillMeteo), null)]
    public void A_strike_lands_on_every_monster_even_if_the_caster_has_fallen(string className, Type? hold)
    {
        Monster[] monsters = [Dummy(10), Dummy(-40, 40)];
        var skill = Cast(className, "2 1 0.5");
        // The caster dies before the strike lands, between 0.25 and 0.35 seconds after the cast,
        // so the skill must not need a living hero.
        Game.Kill(Hero);

        Game.Play(0.25);
        Assert.Equal(0, monsters.Sum(Wounds));
        Game.Play(0.1);
        Assert.All(monsters, it => Assert.Equal((2 * AP, hold), (Wounds(it), it.CrowdControl?.GetType())));
        Assert.True(skill.IsDestroy);
        Game.Play(1.1);
        Assert.All(monsters, monster => Assert.Null(monster.CrowdControl));
    }

    [Fact]
    public void Monsters_flee_from_where_the_earthquake_was_cast()
    {
        var monster = Dummy(10);
        Cast(nameof(SkillEarthquake), "1 2 0");
        // With the hero now at 40, fleeing from the hero would drive the monster towards 0; it
        // must move the other way, from the spot of the cast.
        Hero.Warp(new Vector3(40, 0, 0));

        Game.Play(1);

        Assert.True(monster.Transform.Position.X > 11);
    }

    [Fact]
    public void The_god_of_war_rages_for_its_time_and_its_fires_burn_ten_seconds_more()
    {
        var speed = Hero.GetMoveSpeed();
        var war = Cast(nameof(SkillGodofwar), "5.5");
        Game.Step();
        // Takes the hero away from the monster, which is left standing where the first fires were
        // laid.
        Hero.Warp(new Vector3(30, 0, 0));
        var monster = Dummy(0);
        Assert.Equal((8, speed * 8), (WeaponsOnTheMount, Hero.GetMoveSpeed()));

        Game.Play(6);
        Assert.Equal((1, speed, 0), (WeaponsOnTheMount, Hero.GetMoveSpeed(), Game.CountEffects(EffectId.GodOfWar)));
        Game.Play(12);
        // The rage of 5.5 seconds and the ten after it make 15.5, room for 15 burns of 2 * AP at
        // one a second.
        Assert.Equal((15 * 2 * AP, true, 0), (Wounds(monster), war.IsDestroy, Game.CountEffects(EffectId.FirePatch)));
    }

    [Fact]
    public void The_god_of_wars_aura_closes_at_the_end_and_is_open_again_the_next_time()
    {
        // The second round would catch an aura that comes back still shrunk from its last closing.
        for (var cast = 0; cast < 2; cast++)
        {
            Cast(nameof(SkillGodofwar), "2");
            var effect = Game.ShownEffects.Single(shown => shown.ID == EffectId.GodOfWar);
            var aura = effect.SceneObject.GetInChildren<TweenPlayer>()!.Transform;

            Game.Play(1.9);
            Assert.Equal(1, aura.LocalScale.X);
            Game.Play(1);
            Assert.True(aura.LocalScale.X < 0.1f);
        }
    }

    [Fact]
    public void A_second_god_of_war_replaces_the_first_and_brings_a_flood_of_monsters()
    {
        var first = Cast(nameof(SkillGodofwar), "5");
        Game.Play(4);
        LevelManager.Instance.Enabled = true;
        SkillManager.Instance.GetSkill(TestSkill, Hero);
        // Cast one second before the first would end. Two seconds later the buff is still on, so
        // it is the second's, and the eight weapons and single effect show that the two do not add
        // up.
        Game.Play(2);

        Assert.Equal((true, 8, 1), (first.IsDestroy, WeaponsOnTheMount, Game.CountEffects(EffectId.GodOfWar)));
        Assert.True(Game.Enemies.Count > 80);
    }
}
