/*
 * Checks the reward tracks of the stages and of the arena, and the pass that opens their second
 * lane. Each test gets a Veteran game with an empty purse, and the constructor then swaps in small
 * prizes, so the purse shows exactly which ones were paid. Stage tests set their progress through
 * OpenStages, arena tests through Towers before they open the popup. After a tap, the tests
 * compare the purse, the claim counters and the row on top of the list.
 */
using Quorvane.Game.Tests.Data;

namespace Quorvane.Game.Tests.UI.Lobby;

public sealed class RewardTrackTests : LobbyTest, IDisposable
{
    private readonly TestGame _game = Veteran();

    public RewardTrackTests()
    {
        // The two rows repeat over the stages: odd ones pay the first and even ones the second.
        // Stage 6 thus pays 4 gems free and 50 gold with the pass, and stage 9 pays 1, 2 and 3
        // free.
        TestTables.Replace<LevelRewardTable>(
            "ID,Gem,BlazeStone,Gold,PassGem,PassBlazeStone,PassGold", "1,1,2,3,10,20,30", "2,4,0,0,0,0,50");
        // A free arena prize pays as many gems as its number of wins, so a sum of gems tells which
        // were claimed.
        foreach (var row in Tables.GetTableArray<PVPRewardTable>())
        {
            (row.Gem, row.BlazeStone, row.PassGem, row.PassBlazeStone) = (new(row.ID), new(0), new(100), new(7));
        }
    }

    private static int TopLevel => InView<TrackRow>()[0].Level;

    private static (int Free, int Pass) StageClaims =>
        (Wallet.StageLevelReward.Value, Wallet.StagePassLevelReward.Value);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_stage_pays_once_keeps_the_claim_and_clears_the_red_dot()
    {
        // Playing stage 2 means that only stage 1 is cleared, so the tap on stage 2 further down
        // must pay nothing.
        OpenStages(playing: 2, free: 0);
        var prize = _game.Button("Prize", LaneOf(1, Lane.Free));

        _game.Click(prize);
        // The button is held from before the claim and fired again at once, as a double tap would
        // do.
        prize.Invoke();
        _game.Play(0.6);
        Take(_game, 2, Lane.Free);

        Assert.Equal(((1, 2, 3), (1, 0)), (Purse, StageClaims));
        // The dot outlasts the last claim for as long as the popup is open, and goes when it
        // closes.
        Assert.True(_game.Feature("StageReward").HasNotice);
        CloseToRest(_game);
        Assert.False(_game.Feature("StageReward").HasNotice);
        _game.QuitAndRelaunch();
        _game.PlayUntilMainStage();
        Assert.Equal(((1, 2, 3), (1, 0)), (Purse, StageClaims));
    }

    [Theory]
    [InlineData(Lane.Free, 5, 6, 6, 6, 4, 50)]
    [InlineData(Lane.Pass, 5, 6, 6, 6, 4, 50)]
    [InlineData(Lane.Free, 8, 9, 9, 5, 1, 3)]
    [InlineData(Lane.Pass, 8, 6, 8, 6, 0, 50)]
    public void With_the_pass_a_tap_takes_both_prizes_when_both_are_due(
        Lane lane, int claimed, int stage, int free, int pass, int gem, int gold)
    {
        // The list opens on the lower of the two next claims: with 8 free and 5 pass prizes
        // claimed, that is 6. A tap takes both lanes only where both are due on that stage, so in
        // the last two cases the other lane's counter stays as it was.
        OpenStages(playing: 20, claimed, pass: 5);
        Assert.Equal(6, TopLevel);

        Take(_game, stage, lane);

        Assert.Equal(((free, pass), gem, gold), (StageClaims, Purse.Gem, Purse.Gold));
        Assert.Equal(7, TopLevel);
    }

    [Fact]
    public void A_prize_out_of_turn_pays_nothing_and_scrolls_back_to_the_one_that_is_due()
    {
        OpenStages(playing: 20, free: 6);
        Assert.Equal(6, TopLevel);

        // Stage 9 is cleared but 7 is the next due, so the counter stays at 6.
        Take(_game, 9, Lane.Free);

        Assert.Equal(((0, 0, 0), (6, 0), 4), (Purse, StageClaims, TopLevel));
    }

    [Theory]
    [InlineData(10, null)]
    [InlineData(12, "430")]
    public void From_ten_cleared_stages_on_the_waiting_pass_prizes_are_summed(int playing, string? gold)
    {
        // Playing 12 leaves 11 stages cleared, six odd and five even. Their pass gold is 6 * 30 +
        // 5 * 50 = 430 and their blaze stones are 6 * 20 = 120. Playing 10 leaves nine, one too
        // few for the sum to show.
        OpenStages(playing, free: 0);

        Assert.Equal(gold is not null, HasButton("PassRewards"));
        Assert.True(gold is null || (_game.Texts.Contains(gold) && _game.Texts.Contains("120")));
    }

    [Theory]
    [InlineData(false, 3, 5)]
    [InlineData(true, 5, 6)]
    public void Arena_wins_are_claimed_in_turn_and_the_arenas_red_dot_follows(bool hasPass, int pass, int top)
    {
        Towers.SetPVPWinCount(5);
        Towers.SetPVPWinReward(3);
        Towers.SetPVPPassReward(3);
        Towers.SetPVPPass(hasPass ? 1 : 0);
        Open(_game, "PVP");
        var dot = _game.Button("PVPRewardTitle").SceneObject.GetAllInChildren<Image>()
            .Single(image => image.Sprite?.Name == "Kit_RedDot");
        Open(_game, "PVPRewardTitle");

        Take(_game, 4, Lane.Free);
        Take(_game, 5, Lane.Free);
        // There are only five wins, so this tap pays nothing. The free prizes 4 and 5 make 9 gems;
        // the pass adds 2 * 100 gems and 2 * 7 blaze stones.
        Take(_game, 6, Lane.Free);

        Assert.Equal((5, pass), (Towers.PVPWinReward.Value, Towers.PVPPassReward.Value));
        Assert.Equal(hasPass ? (209, 14, 0) : (9, 0, 0), Purse);
        Assert.Equal(top, TopLevel);
        // This closes the track and uncovers the arena popup, whose dot is checked before that
        // popup is closed too.
        _game.Click("Close");
        Assert.False(dot.SceneObject.IsActive);
        CloseToRest(_game);
    }

    [Fact]
    public void The_last_arena_prize_can_be_reached_and_claimed()
    {
        Towers.SetPVPWinCount(Tables.MaxPVPWin);
        Towers.SetPVPWinReward(Tables.MaxPVPWin - 1);
        Open(_game, "PVP");
        Open(_game, "PVPRewardTitle");

        Take(_game, Tables.MaxPVPWin, Lane.Free);
        _game.Play(1);

        Assert.Equal(Tables.MaxPVPWin, Purse.Gem);
        Assert.Equal(Tables.MaxPVPWin, InView<TrackRow>()[^1].Level);
    }

    [Theory]
    [InlineData("Prize")]
    [InlineData("PassUnlock")]
    [InlineData("PassRewards")]
    public void Whatever_belongs_to_the_pass_offers_it_and_taking_it_opens_the_lane(string button)
    {
        OpenStages(playing: 12, free: 1);
        var within = button == "Prize" ? LaneOf(1, Lane.Pass) : null;
        _game.Click(button, within);
        // Escape leaves the offer without taking it, so neither the pass nor the purse may change.
        _game.Strike(Key.Escape);
        Assert.Equal((false, (0, 0, 0)), (Wallet.HasStagePass, Purse));

        _game.Click(button, within);
        Open(_game, "TakePass");
        // Read after the pass is taken, so that only the prize of stage 1 counts in the
        // difference.
        var before = Purse;
        Take(_game, 1, Lane.Pass);

        Assert.Equal((before.Gem + 10, before.BlazeStone + 20, before.Gold + 30), Purse);
        Assert.False(HasButton("PassUnlock") || HasButton("PassRewards"));
        CloseToRest(_game);
    }

    [Theory]
    [InlineData(39, null, Lane.Free, true)]
    [InlineData(39, 39, Lane.Pass, true)]
    [InlineData(40, 39, Lane.Pass, false)]
    public void Only_the_free_prize_of_stage_forty_asks_for_a_rating(int free, int? pass, Lane lane, bool asks)
    {
        // With both lanes at 39, a tap on the pass prize claims the free one as well and so asks
        // too. With the free lane at 40 only the pass prize is left.
        OpenStages(playing: 41, free, pass);

        Take(_game, 40, lane);

        Assert.Equal(asks, UIPopupRating.HasInstance);
    }

    /// <param name="pass">The last pass prize claimed; null without the pass.</param>
    private void OpenStages(int playing, int free, int? pass = null)
    {
        Wallet.SetStageLevel(playing);
        Wallet.SetStageLevelReward(free);
        Wallet.SetStagePass(pass is null ? 0 : 1);
        Wallet.SetStagePassLevelReward(pass ?? 0);
        // The wallet is set directly, so the notice is brought up to date by hand before the popup
        // opens.
        UIGameWorld.Instance.UpdateStageRewardNotice();
        Open(_game, "StageReward");
    }
}
