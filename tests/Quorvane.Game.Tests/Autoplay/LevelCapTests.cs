/*
 * Raises the hero's level, weapon, upgrades, souls and tower progress to their caps, then
 * relaunches and enters one fight per scene. Integer overflow is the danger: a wrapped attack or
 * hit point value turns negative, and a negative blow heals. So the test checks the ranges of each
 * fighter's numbers, then trades one blow each way and plays on for a while.
 */
using Quorvane.Tools.Autoplay;

namespace Quorvane.Game.Tests.Autoplay;

/// <summary>The real tables with everything at its highest level: no number may wrap round.</summary>
public sealed class LevelCapTests
{
    private const int HeaviestWeapon = 216;

    [Theory]
    [InlineData(SceneType.Game)]
    [InlineData(SceneType.GameINFTower)]
    [InlineData(SceneType.GameWPTower)]
    [InlineData(SceneType.GamePVP)]
    [InlineData(SceneType.GameBossRoyal)]
    public void At_the_caps_no_blow_heals_and_every_fighter_has_room_in_its_numbers(SceneType scene)
    {
        using var game = TestGame.OnMainStage();
        RaiseEverything(game);
        game.QuitAndRelaunch();
        game.PlayUntilMainStage();
        // The main stage needs its bosses summoned, while the other scenes bring their own
        // enemies.
        if (scene == SceneType.Game)
        {
            game.SummonBosses();
        }
        else
        {
            game.EnterMode(scene);
        }

        // Shows that the raised level came through the relaunch; without it the range checks would
        // prove little.
        Assert.Equal(Sight.Tables.MaxPlayerLevel, game.Hero.GetLevel());
        Assert.NotEmpty(game.Enemies);
        foreach (var fighter in game.Enemies.Append(game.Hero))
        {
            // Leaves room to multiply an attack by 50, at most 42,949,672, without passing the
            // largest int.
            Assert.InRange(fighter.GetAP(), 1, int.MaxValue / 50);
            // Hit points are held at int.MaxValue when they grow too large, so a fighter standing
            // exactly there has run out of room.
            Assert.InRange(fighter.GetMaxHP(), 1, int.MaxValue - 1);
        }

        var foe = game.Enemies.MaxBy(enemy => enemy.GetMaxHP())!;
        var (heroHP, foeHP) = (game.Hero.GetHP(), foe.GetHP());
        CombatManager.Instance.Attack(foe, game.Hero);
        CombatManager.Instance.Attack(game.Hero, foe);
        // Equality is allowed because a blow may do nothing, but more points than before would
        // mean a negative damage.
        Assert.InRange(game.Hero.GetHP(), 0, heroHP);

        // The royal boss only counts what it is dealt, and an arena rival may not have outlived the first frames.
        Assert.InRange(foe.GetHP(), 0, scene is SceneType.GameBossRoyal or SceneType.GamePVP ? foeHP : foeHP - 1);
        game.Play(5);
    }

    /// <summary>
    /// Has to run on the main stage before the relaunch, so that the fighters are built from the
    /// raised values.
    /// </summary>
    private static void RaiseEverything(TestGame game)
    {
        var (tables, accounts) = (Sight.Tables, Sight.Accounts);
        game.EquipWeapon(HeaviestWeapon, tables.MaxWeaponLevel, tables.AdditionalSkillTables.Length, transcend: 99);
        ExpManager.Instance.SetLevel(tables.MaxPlayerLevel);
        game.GoToLevel(tables.MaxStageLevel);
        // One below the top counts as cleared, which leaves the highest level as the next to play.
        // The weapon towers below get the same.
        accounts.AccountSaveTower.SetInfinityClearLevel(tables.MaxInfinityTowerLevel - 1);
        foreach (var row in tables.GetTableArray<UpgradeTable>())
        {
            accounts.AccountSaveUpgrade.SetUpgradeLevel(row.ID, row.MaxLevel.Value);
        }

        foreach (var group in tables.WeaponGroups)
        {
            accounts.AccountSaveSoul.SetSoulLevel(group, tables.MaxSoulLevel);
            accounts.AccountSaveTower.SetWeaponClearLevel(group, tables.MaxWeaponTowerLevel - 1);
        }
    }
}
