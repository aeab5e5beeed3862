using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.Battle;

/// <summary>
/// A base for tests of the battle's rules: a still, unarmed hero on an empty field, and hits with no luck.
/// </summary>
public abstract class BattleTest : IDisposable
{
    protected BattleTest()
    {
        Game = TestGame.Start(new TestGameOptions { FirstScene = nameof(SceneType.Title) }, game =>
        {
            (Constant Name, float Value)[] constants =
            [
                (Constant.NorDamMin, 1), (Constant.NorDamMax, 1), (Constant.CriDamMin, 2), (Constant.CriDamMax, 2),
                (Constant.MisDamMin, 0.5f), (Constant.MisDamMax, 0.5f), (Constant.PlayerHitInterval, 0.5f),
                (Constant.PlayerCriticalRate, 0), (Constant.PlayerMissRate, 0), (Constant.MonsterCriticalRate, 0),
                (Constant.PlayerHP, 1000), (Constant.NormalMonsterHP, 1000), (Constant.NormalMonsterAP, 10),
                (Constant.FinalBossMonsterHP, 1000), (Constant.FinalBossMonsterAP, 40),
            ];
            Array.ForEach(constants, constant => SetExactly(constant.Name, constant.Value));
            game.PlayUntilMainStage();
            game.Quiet();
            game.Disarm();
        });
    }

    protected TestGame Game { get; }

    protected MyPlayer Hero => Game.Hero;

    protected static CombatManager Combat => CombatManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected ServerPlayerData FetchOtherPlayer()
    {
        var peers = AccountManager.Instance.AccountDStone;
        var isAnswered = false;
        peers.RequestPlayerDatas(1, _ => isAnswered = true);
        Game.PlayUntil(() => isAnswered);
        return peers.PlayerDatas[0];
    }

    // A masked constant reads back a hair off, which a ceiling would turn into a whole point.
    private static void SetExactly(Constant constant, float value)
    {
        do
        {
            TestTables.Set(constant, value);
        }
        while (TableManager.Instance.GetSystemValue(constant) != value);
    }
}
