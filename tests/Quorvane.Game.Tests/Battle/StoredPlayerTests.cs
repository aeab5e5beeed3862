/*
 * Checks players built from another account's stored data, as rivals and as duel opponents, and
 * the hero's own duel mode. The constructor fetches that data once per test, and Deploy turns it
 * into a player on either side. The tests then kill, hurt or move a player and watch its revival,
 * bar or strikes.
 */
namespace Quorvane.Game.Tests.Battle;

public sealed class StoredPlayerTests : BattleTest
{
    private readonly ServerPlayerData _other;

    public StoredPlayerTests() => _other = FetchOtherPlayer();

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void A_rival_stays_down_longer_after_each_fall_unless_it_is_lucky(float fastReviveRate, float extraWait)
    {
        TestTables.Set(SystemTable.ValueType.BossRoyalReviveTime, 2);
        var rival = Deploy<Rival>(Team.Friendly, rival => rival.SetRivalPlayerData(_other, 0, fastReviveRate));
        var first = SecondsDown();
        // Subtracting the first wait removes what both falls share and leaves the growth: 2 s at a
        // rate of 0, nothing at a rate of 2.
        Assert.Equal(extraWait, SecondsDown() - first, tolerance: 0.1);
        Assert.Equal(rival.GetMaxHP(), rival.GetHP());

        float SecondsDown()
        {
            var start = Clock.Time;
            Game.Kill(rival);
            Game.PlayUntil(() => rival.IsAlive);
            var seconds = Clock.Time - start;
            Game.Play(1);
            return seconds;
        }
    }

    [Fact]
    public void In_a_duel_hit_points_follow_attack_power_and_a_bar_shows_their_loss()
    {
        Hero.SetPVPMode();
        var bar = Hero.SceneObject.GetInChildren<PlayerHud>()!;
        Assert.Equal(Hero.GetAPForUI(), Hero.GetHP());

        Hero.SetHP(Hero.GetMaxHP() / 2);
        Game.Play(0.2);
        // The bar's value drops to about a half at once while the trail lags behind it. After
        // healing, the trail must be full within one frame.
        Assert.InRange(bar.TrailValue, bar.Value + 0.1, 0.99);
        Hero.SetHP(Hero.GetMaxHP());
        Game.Step();
        Assert.Equal(1, bar.TrailValue);
    }

    [Fact]
    public void An_opponents_name_is_red_and_its_weapons_strike_the_hero()
    {
        var enemy = Deploy<Enemy>(Team.Enemy, enemy => enemy.SetEnemyPlayerData(_other));
        enemy.SetTeamPVPMode();
        var label = enemy.SceneObject.GetInChildren<PlayerName>()!.SceneObject.GetInChildren<WorldText>()!;
        Assert.Equal((_other.DisplayName, Color.Red), (label.Text, label.Color));

        // Deploy leaves the enemy at 20, so it is brought closer for its weapons to reach the
        // hero.
        enemy.Warp(new Vector3(5, 0, 0));
        Game.PlayUntil(() => Hero.GetHP() < Hero.GetMaxHP(), seconds: 3);
    }

    private T Deploy<T>(Team team, Action<T> introduce) where T : Player, new()
    {
        var player = UnitManager.Instance.DeployPlayer<T>(_other.GetEquipCharacter(), team, level: 1)!;
        // The stored data goes in before the saved level and weapon are applied, which replace the
        // level of 1 used to deploy.
        introduce(player);
        player.ApplySaveData(_other.Level, _other.EquipWeapon);
        player.Warp(new Vector3(20, 0, 0));
        return player;
    }
}
