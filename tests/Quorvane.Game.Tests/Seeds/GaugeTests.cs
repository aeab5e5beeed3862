/*
 * Fills the ember and experience gauges past their limits and checks what they turn into and what
 * remains. Time is played after each filling because the conversion takes place during play.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.Seeds;

public sealed class GaugeTests : BoardTest
{
    private static ExpManager Exp => ExpManager.Instance;

    [Fact]
    public void Embers_become_stones_and_the_rest_stays_in_the_gauge()
    {
        var embers = EmberStoneManager.Instance;
        var cost = TableManager.Instance.GetSystemValueInt(Constant.EmberStoneCost);
        var stones = embers.EmberStoneCount;

        // Brings the gauge to two and a half times the cost whatever it held before. That makes
        // two stones, of which one is spent below, and leaves half a cost.
        embers.AddEmber(cost * 2 + cost / 2 - Save.Ember.Value);
        Game.Play(1);
        embers.AddEmberStone(-1);

        Assert.Equal((stones + 1, cost / 2), (Save.EmberStone.Value, Save.Ember.Value));
        Assert.Equal(0.5, embers.FillGauge, tolerance: 0.1);
    }

    [Fact]
    public void A_full_gauge_becomes_a_level_with_seeds_and_carries_the_rest_over()
    {
        TestTables.Replace<ExpTable>("ID,Exp", "1,100", "2,500");
        Exp.SetLevel(1);
        StartQuest(QuestTable.QuestType.LevelUP);
        GiveCatStone(CatStoneTable.CatStoneType.Exp);

        // The cat stone doubles experience, so 65 counts as 130. Level 2 costs 100, and the other
        // 30 carry over towards the next 500.
        Exp.AddExp(65);
        Game.Play(1);

        Assert.Equal((2, 30, 500), (Save.Level.Value, Save.Exp.Value, Exp.MaxExp));
        Assert.Equal(TableManager.Instance.GetSystemValueInt(Constant.LevelUpAddSeed), Game.Board.Count);
        Assert.Equal(1, Account.AccountQuest.Count.Value);
    }

    [Fact]
    public void Only_every_tenth_level_is_reported_to_the_backend()
    {
        Game.LevelUpTo(10);
        Game.LevelUpTo(11);

        var entries = Account.Backend.GetLeaderboardAroundPlayer(new(Backend.Statistics.Level, MaxResults: 1));
        Game.PlayUntil(() => !entries.KeepWaiting);

        // Level 11 was reached as well, but the leaderboard still has 10.
        Assert.Equal(10, Assert.Single(entries.Result).StatValue);
    }

    [Fact]
    public void The_last_level_takes_no_more_experience()
    {
        var last = TableManager.Instance.MaxPlayerLevel;
        Exp.SetLevel(last - 1);
        // Fills the gauge one level below the top, which leads to the last level. From there,
        // neither added experience nor a full gauge may leave anything behind.
        Exp.SetMaxExp();
        Game.Play(1);

        Exp.AddExp(50);
        Exp.SetMaxExp();
        Game.Play(1);

        Assert.Equal((last, 0, false), (Exp.Level, Exp.Exp, Exp.IsLevelUp));
    }
}
