/*
 * Photographs the side modes from their start through the fight to the result. Enter starts a mode
 * with a modest prepared account, while ShootVeteran uses MakeVeteran for a rich one. The scene
 * methods then steer the fight, forcing its outcome with WipeOut or Kill rather than waiting for
 * the better side to win. The Snap helper plays first and snaps afterwards, so its times are gaps
 * that add up along a scene.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>The seven side modes, from their opening to their result.</summary>
public sealed class ModeShots : IShotSet
{
    private const int Level = 14;
    private const int RoyalSeconds = 24;
    private const int Family = 800;
    /// <summary>
    /// Weapon ids count up from their family, so this is 805; the veteran's Family + 16 is 816.
    /// </summary>
    private const int Weapon = Family + 5;

    public void Shoot(Studio studio)
    {
        studio.Scene("mode-infinity-tower", () => ShootTower(studio, SceneType.GameINFTower, loser: Team.Enemy));
        studio.Scene("mode-weapon-tower", () => ShootTower(studio, SceneType.GameWPTower, loser: Team.Friendly));
        studio.Scene("mode-arena-won", () => ShootArena(studio, loser: Team.Enemy));
        studio.Scene("mode-arena-lost", () => ShootArena(studio, loser: Team.Friendly));
        studio.Scene("mode-team-won", () => ShootTeamArena(studio, loser: Team.Enemy));
        studio.Scene("mode-team-lost", () => ShootTeamArena(studio, loser: Team.Friendly));
        studio.Scene("mode-royal", () => ShootBossRoyal(studio));
        studio.Scene("mode-veteran", () => ShootVeteran(studio));
        studio.Scene("mode-treasure-gems", () => ShootTreasure(studio, SceneType.GameTreasure));
        studio.Scene("mode-treasure-gold", () => ShootTreasure(studio, SceneType.GameTreasureGold));
    }

    /// <summary>
    /// The preparation is passed in as a callback, so InMode decides when it runs. Each scene can
    /// then start shooting at once.
    /// </summary>
    private static TestGame Enter(SceneType mode) => TestGame.InMode(mode, game =>
    {
        var accounts = AccountManager.Instance;
        // The round length is overridden in the table to keep the boss scene short; ShootBossRoyal
        // later plays until this time has run out.
        TableManager.Instance.RequireTable<SystemTable>((int)SystemTable.ValueType.BossRoyalPlayTime).Value =
            new(RoyalSeconds);
        game.PlaceInArena(80);
        game.SaveHero(Level, Weapon, 20006, 20010, 20015);
        accounts.AccountSaveGame.AddGem(120);
        accounts.AccountSaveSoul.SetSoulLevel(Family, 1);
        accounts.AccountSaveTower.SetInfinityClearLevel(11);
        accounts.AccountSaveTower.SetWeaponClearLevel(Family, 8);
        accounts.AccountSaveTower.SetWeaponLevelReward(Family, 8);
    });

    /// <summary>
    /// The time counts from the previous step, not from the start of the scene, so changing one
    /// wait moves all later pictures.
    /// </summary>
    private static void Snap(Studio studio, TestGame game, double after, string moment)
    {
        game.Play(after);
        studio.Snap(moment);
    }

    private static void ShootTower(Studio studio, SceneType tower, Team loser)
    {
        using var game = Enter(tower);
        Snap(studio, game, 0.6, "start");
        Snap(studio, game, 6, "fight");
        game.WipeOut(loser);
        // The ending is given 3 seconds when the enemy loses and 2 when the hero's side does.
        Snap(studio, game, loser == Team.Enemy ? 3 : 2, "end");
    }

    private static void ShootArena(Studio studio, Team loser)
    {
        using var game = Enter(SceneType.GamePVP);
        Snap(studio, game, 0.5, "start");
        Snap(studio, game, 4, "fight");
        // Opposite corners of the spawn bounds put the fighters as far apart as those bounds
        // allow.
        game.Hero.Warp(StageManager.Instance.Stage.SpawnBounds.Min);
        GameManagerPVP.Instance.Enemy.Warp(StageManager.Instance.Stage.SpawnBounds.Max);
        Snap(studio, game, 0.7, "apart");
        game.WipeOut(loser);
        Snap(studio, game, 2.4, "end");
    }

    private static void ShootTeamArena(Studio studio, Team loser)
    {
        using var game = Enter(SceneType.GameTeamPVP);
        Snap(studio, game, 0.6, "start");
        game.Play(4);
        // Index 1 is the second unit, so the losing team must still have two after the first
        // seconds of fighting.
        game.Kill(UnitManager.Instance.GetUnits(loser)[1]);
        Snap(studio, game, 1, "fight");
        if (loser == Team.Enemy)
        {
            // Standing idle and disarmed, the teams can't finish each other off, so the match
            // lasts until its closing countdown begins. The minute bounds that wait.
            UnitManager.Instance.SetAIStateAll(AIState.Ready, isForce: true);
            game.DisarmAll();
            game.PlayUntil(() => GameManagerTeamPVP.Instance.EndMatchTime > 0, seconds: 60);
            Snap(studio, game, 2.3, "countdown");
        }

        game.Click("UI_IconExit");
        Snap(studio, game, 0.5, "exit");
        game.WipeOut(loser);
        Snap(studio, game, 2.2, "end");
        Snap(studio, game, 3, "result");
    }

    private static void ShootBossRoyal(Studio studio)
    {
        using var game = Enter(SceneType.GameBossRoyal);
        Snap(studio, game, 0.5, "start");
        // The long wait lets the round reach its card choice; the clicks below need those cards on
        // screen.
        Snap(studio, game, 10.3, "cards");
        game.Click("RoyalRefresh");
        Snap(studio, game, 0.2, "cards-turning");
        Snap(studio, game, 0.4, "cards-redrawn");
        game.Click("RoyalTakeBoth");
        Snap(studio, game, 0.25, "taken");
        Snap(studio, game, 5, "fight");
        game.Click("UI_IconGift");
        Snap(studio, game, 0.7, "rewards");
        game.Click("Close");
        // The hero is killed on purpose so that the revival can be shown, and is revived before
        // the cards, which are added to that same hero.
        game.Kill(game.Hero);
        Snap(studio, game, 1, "fallen");
        game.Click("RoyalReviveNow");
        ShootEveryCard(studio, game);

        game.PlayUntil(() => GameManagerBossRoyal.Instance.GetRemainTime() == 0);
        Snap(studio, game, 0.7, "end");
        Snap(studio, game, 3, "result");
    }

    private static void ShootEveryCard(Studio studio, TestGame game)
    {
        // Sorting by id gives the pictures a steady order however the skills were drawn. The sort
        // reads them all before the first pair, so skills added in the loop don't disturb it.
        var skills = GameManagerBossRoyal.Instance.GetRandomBossRoyalSkills(game.Hero).OrderBy(skill => skill.ID);
        // The pause spans the whole loop, so the fight stands still while the cards are shown.
        ApplicationManager.Instance.PauseGame();
        foreach (var pair in skills.Chunk(2))
        {
            UIGameBossRoyal.Instance.GrowthEvent(pair);
            Snap(studio, game, 0.6, $"card-{pair[0].ID}");
            game.Click("Card1");
            // The last index is the second card of a pair, or the only one if the number of skills
            // is odd, where index 1 would throw.
            game.Hero.AddBossRoyalSkill(pair[^1].ID);
        }

        ApplicationManager.Instance.UnpauseGame();
    }

    /// <summary>The screens at their fullest: a long name, every skill slot and damage in the millions.</summary>
    private static void ShootVeteran(Studio studio)
    {
        // Each mode gets a new game that is disposed of before the next starts. All three pictures
        // belong to one scene and are told apart by the mode's name.
        foreach (var mode in (SceneType[])[SceneType.GameWPTower, SceneType.GamePVP, SceneType.GameBossRoyal])
        {
            using var game = TestGame.InMode(mode, MakeVeteran, new() { PlayerName = "Bartholomew Quince" });
            if (mode == SceneType.GameBossRoyal)
            {
                // Two calls, one of them marked as soul damage, bring the total to 83,456,789.
                GameManagerBossRoyal.Instance.AddBossDamage(game.Hero, 60_000_000, isSoul: false);
                GameManagerBossRoyal.Instance.AddBossDamage(game.Hero, 23_456_789, isSoul: true);
            }

            Snap(studio, game, 2.5, $"{mode}");
        }
    }

    private static void MakeVeteran(TestGame game)
    {
        var (tables, towers) = (TableManager.Instance, AccountManager.Instance.AccountSaveTower);
        game.PlaceInArena(470);
        // The ids of all additional skills are passed, so the hero's skill list grows with the
        // table.
        game.SaveHero(level: 120, Family + 16, [.. tables.AdditionalSkillTables.Select(skill => skill.ID)]);
        towers.SetWeaponPass(1);
        towers.SetWeaponClearLevel(Family, tables.MaxWeaponTowerLevel - 2);
        towers.SetWeaponLevelReward(Family, tables.MaxWeaponTowerLevel);
        towers.SetWeaponPassLevel(Family, tables.MaxWeaponTowerLevel);
    }

    private static void ShootTreasure(Studio studio, SceneType room)
    {
        using var game = Enter(room);
        // The first picture is taken with no extra play, to catch the room before anything is
        // found.
        studio.Snap("open");
        Snap(studio, game, 2, "found");
    }
}
