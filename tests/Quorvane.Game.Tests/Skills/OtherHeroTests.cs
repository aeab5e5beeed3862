/*
 * Checks whom skills and souls pick when heroes of other players are on the field. The constructor
 * fetches one player's data, and Deploy turns it into heroes for either team, so that opponent and
 * ally differ in team and place alone. Wounds and crowd control then show who was chosen.
 */
using Quorvane.Game.Tests.Weapons;

namespace Quorvane.Game.Tests.Skills;

/// <summary>Skills and souls among other players' heroes.</summary>
public sealed class OtherHeroTests : ArsenalTest
{
    private readonly ServerPlayerData _other;

    public OtherHeroTests() => _other = FetchOtherPlayer();

    [Fact]
    public void A_cross_slash_strikes_an_opponent_once_and_spares_an_ally()
    {
        var (opponent, ally) = (Deploy(Team.Enemy, 8), Deploy(Team.Friendly, -8));
        // By 1.9 s one slash at twice the attack power has landed. The ally stands just as near on
        // the other side, so distance cannot be what spares it.
        Learn(nameof(SkillCrossSlash), "1 2");

        Game.Play(1.9);

        Assert.Equal((2 * AP, 0), (Wounds(opponent), Wounds(ally)));
    }

    [Fact]
    public void A_charge_goes_for_the_weakest_opponent_before_any_boss()
    {
        // The final boss is nearer, at 20 against 25, yet must be passed over. The two opponents
        // are equally far, so the halved hit points decide.
        Dummy(0, 20, Monster.Type.FinalBoss);
        var (strong, weak) = (Deploy(Team.Enemy, 25), Deploy(Team.Enemy, -25));
        weak.SetHP(weak.GetMaxHP() / 2);

        var charge = Cast(nameof(SkillCharge), "2 8", "Etc");
        Game.PlayUntil(() => charge.IsDestroy);

        Assert.IsType<CCStun>(weak.CrowdControl);
        Assert.Null(strong.CrowdControl);
    }

    [Fact]
    public void An_opponents_soul_comes_in_its_own_colour_and_hunts_the_hero()
    {
        // The row is edited before the soul is created from it. The harm of 20 expected below is
        // twice this coefficient.
        TestTables.Edit<SoulTable>(800, row => row.APCoefficient = new(10));
        var opponent = Deploy(Team.Enemy, 20);
        var soul = new SoulTwinSwords();
        soul.OnCreate(opponent, TableManager.Instance.RequireTable<SoulTable>(800));
        soul.SetLevel(1);
        Game.Play(0.6);

        // This soul was built by hand with the opponent as its owner, so the test calls its update
        // itself.
        soul.OnUpdate();
        Assert.Equal((1, 0), (Game.CountEffects(EffectId.EnemySoulArrive), Game.CountEffects(EffectId.SoulArrive)));
        Game.Play(2.4);
        Assert.Equal((20, 0), (Wounds(Hero), Wounds(opponent)));
    }

    // With no weapon, so that nothing but the skill under test does harm.
    private Enemy Deploy(Team team, float x)
    {
        var player = UnitManager.Instance.DeployPlayer<Enemy>(_other.GetEquipCharacter(), team, level: 1)!;
        player.SetEnemyPlayerData(_other);
        player.Warp(new Vector3(x, 0, 0));
        return player;
    }
}
