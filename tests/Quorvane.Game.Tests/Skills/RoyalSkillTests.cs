/*
 * Tests skills of the BossRoyal type, chiefly at level two. AtLevelTwo casts a skill and then
 * raises it while it is running, so the tests also show that a new level takes effect on a live
 * skill. Growths are measured as a ratio before and after, attacks and the shield by playing up to
 * just before and just past the moment of change.
 */
using Quorvane.Game.Tests.Weapons;

namespace Quorvane.Game.Tests.Skills;

public sealed class RoyalSkillTests : ArsenalTest
{
    [Theory]
    [InlineData(nameof(SkillAttackPowerRate), 1.5)]
    [InlineData(nameof(SkillAttackSpeedRate), 1.5)]
    [InlineData(nameof(SkillMoveSpeedRate), 1.5)]
    [InlineData(nameof(SkillDefenceRate), 0.5)]
    [InlineData(nameof(SkillRoyalMirroredWeapons), 3)]
    public void A_growth_counts_twice_from_the_moment_of_its_second_level(string className, double factor)
    {
        double Stat() => className switch
        {
            nameof(SkillAttackPowerRate) => AP,
            nameof(SkillAttackSpeedRate) => Hero.GetWeaponRotateSpeed(),
            nameof(SkillMoveSpeedRate) => Hero.GetMoveSpeed(),
            nameof(SkillDefenceRate) => HarmOf(100),
            _ => WeaponsOnTheMount,
        };
        // Measured before the cast, so the factor holds whatever the base value. At level two a
        // value of 0.25 gives 1 + 2 * 0.25 = 1.5, or 1 - 0.5 = 0.5 for the harm taken.
        var before = Stat();

        AtLevelTwo(className, "0.25");

        Assert.Equal(factor, Stat() / before, 0.01);
    }

    [Fact]
    public void The_heal_is_never_owned_and_so_heals_every_time()
    {
        Hero.SetHP(100);

        Cast(nameof(SkillHeal), "0.25", "BossRoyal");
        SkillManager.Instance.GetSkill(TestSkill, Hero);

        // The cast and the second GetSkill each heal 250, which takes 100 to 600. An owned skill
        // would have been raised or kept instead of healing again.
        Assert.Equal(600, Hero.GetHP());
        Assert.Null(Hero.HasOwnedSkill(TestSkill));
    }

    [Theory]
    [InlineData(nameof(SkillRoyalCrossSlash), "8 1.5", 3)]
    [InlineData(nameof(SkillRoyalMeteo), "10 1 5", 5)]
    [InlineData(nameof(SkillRoyalSpiralSlash), "8 1.5", 3)]
    public void An_attack_comes_on_time_with_the_power_of_its_level(string className, string values, int rate)
    {
        var monster = Dummy(9);
        AtLevelTwo(className, values);

        // The slashes deal 2 * 1.5 = 3 AP. The meteor starts from 10, yet at level two it must
        // also land between 7.9 and 9.4 s, and its 5 is not doubled.
        Game.Play(7.9);
        Assert.Equal(0, Wounds(monster));
        Game.PlayUntil(() => Wounds(monster) > 0, seconds: 1.5);
        Assert.Equal(rate * AP, Wounds(monster));
    }

    [Fact]
    public void The_shield_lasts_by_level_and_cools_down_from_its_end()
    {
        // At level two the shield lasts 2 * 3 = 6 s, from 20 to 26 s, and returns 20 s after its
        // end, at 46 s. The steps look just before and after each of these moments; counted from
        // its start, it would already be back at 40 s.
        AtLevelTwo(nameof(SkillRoyalUnbreakable), "20 3");
        (double Wait, int Harm)[] steps = [(19.9, 100), (0.2, 0), (5.8, 0), (0.2, 100), (19.8, 100), (0.3, 0)];
        foreach (var (wait, harm) in steps)
        {
            Game.Play(wait);
            Assert.Equal(harm, HarmOf(100));
        }
    }

    private void AtLevelTwo(string className, string values) => Cast(className, values, "BossRoyal").Setlevel(2);
}
