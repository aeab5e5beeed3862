/*
 * Climbs single floors of the infinity and weapon towers and checks the monsters, the clock, the
 * saved clears and the charge gauge. Setup callbacks rewrite table rows or saved clear levels
 * before the floor is built, because the floor is made from them. A fight is then decided at once
 * by wiping out one side, and the game plays on until the main stage returns. Comeback reads from
 * that scene's argument which tower the player came from.
 */
using Quorvane.Game.Tests.Data;

namespace Quorvane.Game.Tests.Modes;

public sealed class TowerTests : SideModeTest
{
    private const string Header = "ID,StageID,Normal,Elite,Boss,EliteBoss,FinalBoss,Time";

    [Fact]
    public void Past_its_last_row_the_infinity_tower_starts_over_with_stronger_monsters_and_a_clear_is_saved()
    {
        using var game = TestGame.InMode(SceneType.GameINFTower, _ =>
        {
            // Two floors are cleared and the table has two rows, so floor 3 uses row 1 again: 4
            // normal, 3 elite, no boss, 2 elite bosses and 1 final boss, ten monsters in all.
            TestTables.Replace<INFTowerTable>(Header, "1,1001,4,3,0,2,1,60", "2,1001,9,0,0,0,0,60");
            Towers.SetInfinityClearLevel(2);
        });
        var monsters = game.Enemies.Cast<Monster>().ToList();
        // Enemies are listed strongest first: one final boss (4), two elite bosses (3), three
        // elites (1) and four normal monsters (0). Their level follows the floor number, 3, and
        // not the row used.
        Assert.Equal([4, 3, 3, 1, 1, 1, 0, 0, 0, 0], monsters.Select(monster => (int)monster.MonsterType));
        Assert.All(monsters, monster => Assert.Equal(3, monster.GetLevel()));
        Assert.Equal(monsters.Sum(monster => (long)monster.GetMaxHP()), GameManagerINFTower.Instance.MonsterHPSum);
        Assert.Contains("Floor 3", game.Texts);

        game.WipeOut(Team.Enemy);
        game.PlayUntilMainStage();

        Assert.Equal(3, Towers.InfinityLevel.Value);
        Assert.Equal(SceneGameArgument.ComebackType.InfinityTower, Comeback());
    }

    [Theory]
    [InlineData(SceneType.GameINFTower, true, "ModeTimeUp")]
    [InlineData(SceneType.GameINFTower, false, "TowerFallen")]
    [InlineData(SceneType.GameWPTower, false, "TowerFallen")]
    public void A_lost_floor_says_why_and_saves_nothing(SceneType tower, bool isTimeOut, string reason)
    {
        using var game = TestGame.InMode(tower, game =>
        {
            // The last column gives the floor 3 seconds, which is why the wait below allows 3.1.
            TestTables.Replace<INFTowerTable>(Header, "1,1001,2,0,0,0,0,3");
            game.SaveHero(level: 1, weaponID: 101);
        });
        // With the fighting disabled, the clock is what ends the floor, unless the hero is struck
        // down in the next step.
        game.Disarm();
        if (!isTimeOut)
        {
            game.WipeOut(Team.Friendly);
        }

        game.PlayUntil(() => Shows(game, reason), seconds: 3.1);
        // Running out of time kills the hero too, so both kinds of defeat end alike.
        Assert.False(game.Hero.IsAlive);
        game.PlayUntilMainStage();

        Assert.Equal((0, 0), (Towers.InfinityLevel.Value, Towers.GetWeaponClearLevel(100)));
        Assert.NotNull(Comeback());
    }

    [Fact]
    public void A_weapon_family_climbs_alone_against_monsters_that_learn_from_the_others()
    {
        using var game = TestGame.InMode(SceneType.GameWPTower, game =>
        {
            game.SaveHero(level: 5, weaponID: 301);
            // These clears belong to other weapon families. Weapon 301 is of family 300, which has
            // none yet and therefore starts on floor 1, and its win must leave the 10 and 12
            // untouched.
            Towers.SetWeaponClearLevel(100, 10);
            Towers.SetWeaponClearLevel(200, 12);
        });
        Assert.Contains("Floor 1", game.Texts);
        Assert.All(game.Enemies, monster => Assert.Equal(5, monster.GetLevel()));

        game.WipeOut(Team.Enemy);
        game.PlayUntilMainStage();

        Assert.Equal([10, 12, 1], ((int[])[100, 200, 300]).Select(Towers.GetWeaponClearLevel));
        Assert.Equal(SceneGameArgument.ComebackType.WeaponTower, Comeback());
    }

    [Fact]
    public void The_top_floor_of_the_weapon_tower_is_played_again_and_has_no_number()
    {
        using var game = TestGame.InMode(SceneType.GameWPTower, game =>
        {
            game.SaveHero(level: 5, weaponID: 301);
            Towers.SetWeaponClearLevel(300, Tables.MaxWeaponTowerLevel);
        });

        // With the highest level already cleared, the next floor would be one above the maximum.
        // The level stays at the maximum instead, and the label shows X in place of a number.
        Assert.Equal(Tables.MaxWeaponTowerLevel, GameManagerWPTower.Instance.Level);
        Assert.Contains("X", game.Texts);
    }

    [Fact]
    public void Double_speed_runs_the_clock_twice_as_fast_ends_with_the_fight_and_is_remembered()
    {
        using var game = TestGame.InMode(SceneType.GameINFTower);
        game.Click("Speed");
        var before = GameManagerINFTower.Instance.RemainTime;
        game.Play(1);
        // One second of play takes two off the remaining time, within a tolerance of 0.05.
        Assert.Equal(2, before - GameManagerINFTower.Instance.RemainTime, 0.05);

        // Defeat puts the clock back to normal speed within three steps, yet the choice itself is
        // kept and applied when the tower is entered again.
        game.WipeOut(Team.Friendly);
        game.Step(3);
        Assert.Equal(1, Clock.Scale);

        ComeBack(game);
        game.EnterMode(SceneType.GameINFTower);
        Assert.Equal(2, Clock.Scale);
        Assert.Contains("x2", game.Texts);
    }

    [Fact]
    public void Only_a_tap_on_the_field_with_a_full_gauge_charges()
    {
        using var game = TestGame.InMode(SceneType.GameINFTower, _ =>
        {
            TestTables.Set(SystemTable.ValueType.SkillChargeCooldown, 4);
            // The cooldown has to be refreshed after the table was changed for the new value to
            // count.
            Tables.UpdateChargeCooldown();
        });
        game.Disarm();
        var gauge = UIGameINFTower.Instance.SkillCharge;
        var field = new Vector2(Display.Width, Display.Height) / 2;

        game.Play(1.7);
        // A tap before the gauge is full must not set it back, so it still has to fill within the
        // next 0.4 seconds.
        game.Click(field);
        game.PlayUntil(() => gauge.IsCharged, seconds: 0.4);
        // This click lands on a button and not on the field, so the full gauge must stay unspent.
        game.Click("Speed");
        Assert.True(gauge.IsCharged);
        Assert.False(game.Hero.IsUnbreakable());

        game.Click(field);
        Assert.False(gauge.IsCharged);
        Assert.True(game.Hero.IsUnbreakable());
        Assert.NotNull(game.Hero.HasOwnedSkill(SkillCharge.SkillID));
    }

    [Fact]
    public void A_saved_skill_that_the_hero_cannot_own_has_no_icon()
    {
        // An ID that no skill has. It is saved ahead of a real one, so the single icon must belong
        // to 20006.
        const int Unknown = 987_654;
        using var game = TestGame.InMode(
            SceneType.GameINFTower, game => game.SaveHero(level: 5, weaponID: 805, Unknown, 20006));

        Assert.Equal(20006, Assert.Single(World.FindAll<UIGameSkillItem>()).Skill!.SkillTable.ID);
    }

    /// <summary>
    /// Gives null when the scene was opened without a game argument, so a value also proves that
    /// the return was tied to a tower.
    /// </summary>
    private static SceneGameArgument.ComebackType? Comeback() =>
        (SceneManager.Instance.CurrentScene!.Argument as SceneGameArgument)?.CombackType;
}
