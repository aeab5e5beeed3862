using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>The main stage in a busy fight, and what its camera shows when the fight turns.</summary>
public sealed class BattleShots : IShotSet
{
    private const int CrowdSize = 22;

    public void Shoot(Studio studio) => studio.Scene("mode-main", () =>
    {
        using var game = TestGame.OnMainStage();
        game.Play(5);
        studio.Snap("start");

        for (var i = 0; i < CrowdSize; i++)
        {
            var type = i % 6 == 0 ? Monster.Type.Elite : Monster.Type.Normal;
            LevelManager.Instance.Spawn(type, game.Hero.GetCenterPoint(), radius: 22);
        }

        game.Play(2.5);
        studio.Snap("fight");
        ShootBosses(studio, game);
        ShootDeath(studio, game);
    });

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

        game.Kill(boss);
        game.PlayUntil(() => CameraController.Instance.Clear.IsActive);
        game.Play(1);
        studio.Snap("clear");
        game.Play(1.7);
        studio.Snap("curtain");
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
