/*
 * Follows one game on the main stage from its start through a crowded fight and a boss to the
 * hero's death. The three Shoot methods share that game and must run in this order, since each
 * carries on from the state the last one left. Play between the pictures lets animations reach the
 * moment to be shown.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>The main stage in a busy fight, and what its camera shows when the fight turns.</summary>
public sealed class BattleShots : IShotSet
{
    private const int CrowdSize = 26;
    private const int TwinSwords = 804;
    private const int MirroredWeapons = 20004;
    private const int Thunderbolt = 20010;
    private const int WhirlWind = 20015;

    public void Shoot(Studio studio) => studio.Scene("mode-main", () =>
    {
        using var game = TestGame.OnMainStage();
        game.Play(5);
        studio.Snap("start");

        ShootFight(studio, game);
        ShootBosses(studio, game);
        ShootDeath(studio, game);
    });

    private static void ShootFight(Studio studio, TestGame game)
    {
        game.LevelUpTo(23);
        // Added after the levelling, so the share is of the new level's need: three fifths of the
        // bar.
        ExpManager.Instance.AddExp(ExpManager.Instance.MaxExp * 3 / 5);
        AccountManager.Instance.AccountSaveGame.AddGem(1250, "shot");
        AccountManager.Instance.AccountSaveGame.AddGold(48_610, "shot");
        game.GoToLevel(5);
        game.Equip(TwinSwords, (MirroredWeapons, 10), (Thunderbolt, 5), (WhirlWind, 3));
        UIGameWorld.Instance.UpdateChangeWeapon();
        game.SetBoard(1, 1, 2, 2, 3, 3, 4, 5, 10, 12, 14);
        LevelManager.Instance.SetKillCount(LevelManager.Instance.LevelKillCount / 3);
        game.Play(4);
        // Waits for the mirrored weapons to appear, as more than two weapons on the hero; it fails
        // after 60 s.
        game.PlayUntil(() => game.Hero.SceneObject.GetAllInChildren<Weapon>().Count > 2, seconds: 60);
        for (var i = 0; i < CrowdSize; i++)
        {
            // Indices 0, 6, 12, 18 and 24 become elites: 5 of the 26.
            var type = i % 6 == 0 ? Monster.Type.Elite : Monster.Type.Normal;
            var monster = LevelManager.Instance.Spawn(type, game.Hero.GetCenterPoint(), radius: 24);
            // More hit points keep the crowd standing for both pictures, and an attack coefficient
            // of 0 keeps it from wearing the hero down.
            monster.SetType(type, hpCoefficient: 3, apCoefficient: 0);
            // Neighbours stand about 13.8 degrees apart, at distances of 15 and 20 in turn, which
            // makes two loose rings.
            var around = Angles.Direction(360f * i / CrowdSize) * (i % 2 == 0 ? 15 : 20);
            monster.Warp(game.Hero.Transform.Position + around.ToVector3());
        }

        // As a new player sees it, with every number, and then with critical hits only.
        game.Play(0.75);
        studio.Snap("fight");
        ConfigDataManager.Instance.SetDamageTextConfig(DamageTextConfig.Smart, save: false);
        game.Play(0.75);
        studio.Snap("fight-smart");
        ConfigDataManager.Instance.SetDamageTextConfig(DamageTextConfig.On, save: false);
    }

    private static void ShootBosses(Studio studio, TestGame game)
    {
        LevelManager.Instance.SetBossReady();
        game.Play(1.2);
        studio.Snap("boss-warning");

        game.SummonBosses();
        var boss = LevelManager.Instance.BossMonsters[0];
        game.Play(2);
        CombatManager.Instance.AttackTrueDamage(game.Hero, boss, boss.GetHP() / 3);
        game.Play(0.25);
        studio.Snap("boss");

        // Works on a copy of the list, so that a boss leaving it when killed cannot upset the
        // loop.
        LevelManager.Instance.BossMonsters.ToList().ForEach(game.Kill);
        game.PlayUntil(() => CameraController.Instance.Clear.IsActive);
        game.Play(1);
        studio.Snap("clear");
        game.Play(1.7);
        studio.Snap("curtain");
        // Play must have resumed after the curtain before ShootDeath takes over.
        game.PlayUntilState(GameState.GamePlaying);
    }

    private static void ShootDeath(Studio studio, TestGame game)
    {
        game.Play(3);
        game.Kill(game.Hero);
        game.Play(2.6);
        studio.Snap("defeat");
    }
}
