/*
 * Tests skills that a weapon lends the hero: passive bonuses, and effects rolled when a hit lands.
 * Most follow one path, in which a skill is learned with a string of values, the hero attacks a
 * dummy through Combat, and the game plays on until the effect shows or has run out. Equipping a
 * sword replaces what was learned before, which two tests use to end a skill.
 */
using Quorvane.Game.Tests.Weapons;

namespace Quorvane.Game.Tests.Skills;

public sealed class OnHitSkillTests : ArsenalTest
{
    [Fact]
    public void Passive_bonuses_hold_from_equipping_to_unequipping()
    {
        var (speed, spin) = (Hero.GetMoveSpeed(), Hero.GetWeaponRotateSpeed());

        Learn(nameof(SkillQuickStep), "2");
        Assert.Equal((speed + 2, spin), (Hero.GetMoveSpeed(), Hero.GetWeaponRotateSpeed()));
        // The new sword takes the move bonus of 2 away and brings a spin bonus instead, whose rate
        // is read from the owned skill.
        Game.Equip(Sword, (20015, 9));
        var rate = Hero.HasOwnedSkill(20015)!.GetParameter(0);
        Assert.Equal((speed, spin * (1 + rate)), (Hero.GetMoveSpeed(), Hero.GetWeaponRotateSpeed()));
    }

    [Theory]
    [InlineData(nameof(SkillKnockback), 1, typeof(CCKnockback), null)]
    [InlineData(nameof(SkillKnockback), 0, null, null)]
    [InlineData(nameof(SkillHomerunKing), 1, typeof(CCKnockback), typeof(CCStun))]
    [InlineData(nameof(SkillFrozenFish), 1, typeof(CCFreeze), typeof(CCFreeze))]
    [InlineData(nameof(SkillTorchlight), 1, typeof(CCFear), null)]
    public void A_rolled_hit_takes_hold_of_its_victim_and_true_damage_never_does(
        string className, int chance, Type? atOnce, Type? aSecondLater)
    {
        var monster = Dummy(10);
        Learn(className, $"{chance} 0.5 30 2");
        // Strike deals true damage, which must not trigger the roll even at chance 1. The Attack
        // below does roll, and chance 0 shows that it can fail.
        Hero.Strike(monster, 1);
        Assert.Null(monster.CrowdControl);

        Combat.Attack(Hero, monster);
        Assert.Equal(atOnce, monster.CrowdControl?.GetType());
        Game.Play(1);
        Assert.Equal(aSecondLater, monster.CrowdControl?.GetType());
        // A victim that was taken hold of has been driven away from 10, unless it is frozen to the
        // spot.
        Assert.Equal(atOnce is not null && !monster.IsFreeze(), monster.Transform.Position.X > 10.1f);
    }

    [Fact]
    public void Hitting_a_frozen_monster_does_not_prolong_its_freeze()
    {
        var monster = Dummy(10);
        Learn(nameof(SkillFrozenFish), "1");
        Combat.Attack(Hero, monster);
        Game.Play(4);
        Combat.Attack(Hero, monster);
        // The freeze must be over 5.1 s after the first hit. Had the second hit started it anew,
        // it would have run for just 1.1 s by now.
        Game.Play(1.1);

        Assert.False(monster.IsFreeze());
    }

    [Fact]
    public void Fortune_finds_an_ember_stone_even_on_a_killing_blow()
    {
        var monster = Dummy(10);
        // With 1 HP left the attack kills, so the stone must be found although the victim does not
        // survive the hit.
        monster.SetHP(1);
        Learn(nameof(SkillFortune), "1");
        var stones = EmberStoneManager.Instance.EmberStoneCount;

        Combat.Attack(Hero, monster);

        Assert.Equal(stones + 1, EmberStoneManager.Instance.EmberStoneCount);
    }

    [Theory]
    [InlineData(nameof(SkillVampirism))]
    [InlineData(nameof(SkillThirster))]
    public void Life_is_stolen_once_a_cool_time_in_draughts_up_to_the_largest(string className)
    {
        var tables = TableManager.Instance;
        var least = tables.GetSystemValueInt(SystemTable.ValueType.VampHealMin);
        var most = tables.GetSystemValueInt(SystemTable.ValueType.VampHealMax);
        var monster = Dummy(10);
        Learn(className, "1 3 0.1");
        SortedSet<int> heals = [];
        // The second attack falls within the cool time of 0.1 s and must add nothing, or the
        // largest gain would exceed three times the maximum. The wait of 0.12 s lets the next
        // round heal again, and sixty rounds give both extremes of the random draught time to come
        // up.
        for (var i = 0; i < 60; i++)
        {
            Hero.SetHP(1);
            Combat.Attack(Hero, monster);
            Combat.Attack(Hero, monster);
            heals.Add(Hero.GetHP() - 1);
            Game.Play(0.12);
        }

        Assert.Equal((3 * least, 3 * most), (heals.Min, heals.Max));
    }

    [Fact]
    public void A_burn_is_renewed_not_doubled_and_outlasts_the_weapon()
    {
        var monster = Dummy(10);
        var torch = Learn(nameof(SkillTorchlight), "1 2.5 2");
        Combat.Attack(Hero, monster);
        Game.Play(0.5);
        Combat.Attack(Hero, monster);
        Assert.Equal(1, Game.CountEffects(EffectId.Burning));

        // The burn was renewed at 0.5 s and so runs to 3 s. At 2.9 s the skill must still live
        // although its weapon is gone, and at 4.9 s it must have ended. The wounds are 2 AP from
        // the two hits and 4 AP from one burn.
        Game.Equip(Sword);
        Game.Play(2.4);
        Assert.False(torch.IsDestroy);
        Game.Play(2);
        Assert.Equal((2 * AP + 2 * 2 * AP, true), (Wounds(monster), torch.IsDestroy));
    }
}
