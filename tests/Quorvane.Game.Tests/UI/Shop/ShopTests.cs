/*
 * Checks the shop, the pass offer and the popup for automatic merging, from the shelf to the saved
 * purchase. The tests write shop rows under the shared Header, open a popup, take something and
 * read the wallet and the buy counts. Several click twice to prove that a ware is granted once,
 * and relaunch to prove that it was saved.
 */
using Quorvane.Game.Tests.Data;

namespace Quorvane.Game.Tests.UI.Shop;

public sealed class ShopTests : OfferTest, IDisposable
{
    /// <summary>
    /// The rows in the tests are given by position, so a changed order of columns here would shift
    /// their values without notice.
    /// </summary>
    private const string Header = "ID,Type,Gem,Gold,SkillStone,Time,StartLevel,EndLevel,BuyLimit";

    private readonly TestGame _game = Veteran();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ware_is_on_the_shelf_only_within_its_levels()
    {
        ExpManager.Instance.SetLevel(10);
        // At level 10 the first ware shows that both bounds are included: it runs from 10 to 10.
        // The second starts too late, the third ended at 9, and an end of 0 in the fourth means no
        // upper bound.
        TestTables.Put<ShopTable>(Header,
            "1,Normal,1,0,0,0,10,10,0", "2,Normal,1,0,0,0,11,0,0", "3,Normal,1,0,0,0,1,9,0", "4,Normal,1,0,0,0,1,0,0");
        Open(_game, "Shop");

        Assert.Equal([true, false, false, true], Enumerable.Range(1, 4).Select(id => HasButton($"Take{id}")));
        // Level 11 is the start of the second ware, the nearest one still to come.
        Assert.Contains("The next gift arrives at level 11.", _game.Texts);
        CloseToRest(_game);
    }

    [Fact]
    public void A_limited_ware_is_granted_once_and_stays_gone_after_a_restart()
    {
        ExpManager.Instance.SetLevel(1);
        TestTables.Put<ShopTable>(Header, "1,Normal,70,30,0,0,1,0,1");
        Open(_game, "Shop");
        Assert.Contains("70", _game.Texts);

        DoubleClick(_game, "Take1");
        Assert.Equal((70, 0, 30), Purse);
        Assert.True(Shows(_game, "ShopEmpty"));
        CloseToRest(_game);

        Relaunch(_game);
        Open(_game, "Shop");
        Assert.Equal(70, Wallet.Gem.Value);
        // The limit of 1 is used up in the save, so the ware may not return with the new session.
        Assert.False(HasButton("Take1"));
    }

    [Fact]
    public void Skill_stones_close_the_shop_and_land_on_the_board()
    {
        _game.SetBoard();
        TestTables.Put<ShopTable>(Header, "1,Normal,0,0,3,0,1,0,0");
        Open(_game, "Shop");
        _game.Click("Take1");

        Assert.Equal(3, _game.Board.Count(seed => seed.SeedTable.Type == SeedTable.SeedType.SkillStone));
        // The ware has a limit of 0, which means none, and so the purchase is not counted.
        Assert.Equal(0, ShopSave.GetBuyCount(1));
        AssertAtRest(_game);
    }

    [Theory]
    [InlineData("TakePass", true)]
    [InlineData("Close", false)]
    [InlineData(null, false)]
    public void The_pass_offer_answers_once_and_only_after_it_has_closed(string? button, bool isTaken)
    {
        List<(bool IsTaken, bool IsOpen)> answers = [];
        // Records with each answer whether the popup was still open at that moment, so one
        // comparison covers the number, the value and the timing of the answers.
        UIPopupBuyPass.Instance.OpenBuyPass(
            ShopTable.Product.StagePass, answer => answers.Add((answer, UIPopupBuyPass.IsOpenedTry)));
        if (button is null)
        {
            // Escape has to answer like Close, with a refusal, and not leave the caller waiting.
            _game.Strike(Key.Escape);
        }
        else
        {
            _game.Play(0.5);
            _game.Click(button);
        }

        Assert.Equal([(isTaken, false)], answers);
        Assert.Equal(isTaken, Wallet.HasStagePass);
        AssertAtRest(_game);
    }

    [Fact]
    public void Timed_merging_is_a_gift_the_first_time_and_a_shop_row_after_that()
    {
        foreach (var counted in (int[])[0, 1])
        {
            TestTables.Put<ShopTable>(Header, "91,AutoMerge,0,0,0,2,0,0,9");
            Open(_game, "AutoMerge");
            Assert.Contains("2 h", _game.Texts);
            DoubleClick(_game, "TakeTimed");

            Assert.Equal(2, Wallet.RemainAutoMergeTime.TotalHours, 0.01);
            // The first pass is a gift and leaves the count at 0. The second goes through row 91
            // and raises it to 1.
            Assert.Equal(counted, ShopSave.GetBuyCount(91));
            AssertAtRest(_game);
            // Three hours away outlast the two that were granted. Otherwise the second pass would
            // find time left over and read about 4 hours.
            Relaunch(_game, away: TimeSpan.FromHours(3));
        }

        Open(_game, "AutoMerge");
        _game.Click("TakeForever");
        Relaunch(_game);
        Assert.True(Wallet.IsAutoMergePermanent);
    }

    [Theory]
    [InlineData(30, "30 min")]
    [InlineData(60, "1 h")]
    [InlineData(0, "")]
    public void The_ads_minutes_read_in_their_largest_unit_and_none_leave_the_label_as_it_was(int minutes, string text)
    {
        TestTables.Set(SystemTable.ValueType.AutoMergeTimeAD, minutes);
        Open(_game, "AutoMerge");

        // The ad's row is the first of the offers.
        var adTime = World.Find<UIPopupAutoMerge>()!.SceneObject.GetAllInChildren<UIDuration>()[0];
        // Zero minutes write nothing, so the label keeps its empty text instead of reading 0 min.
        Assert.Equal(text, adTime.Label.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_gives_its_minutes_of_merging_and_without_ads_does_so_at_once(bool removesAds)
    {
        TestTables.Set(SystemTable.ValueType.AutoMergeTimeAD, 90);
        Open(_game, "AutoMerge");
        // The label shows whole hours only, so 90 minutes read as 1 h, although the full 90 are
        // granted below.
        Assert.Contains("1 h", _game.Texts);
        if (removesAds)
        {
            _game.Click("RemoveAds");
            _game.Click("TakePass");
            Assert.False(HasButton("RemoveAds"));
            // Without ads the reward comes within the click, so a second click could easily grant
            // it again. The 90 minutes and the single use below rule that out.
            DoubleClick(_game, "PlayAd");
        }
        else
        {
            WatchAd(_game);
        }

        Assert.Equal(90, Wallet.RemainAutoMergeTime.TotalMinutes, 0.2);
        // Even without an ad to watch, the reward uses up one of the day's chances.
        Assert.Equal(Tables.DayAdsCount - 1, ShopSave.AutoMergeAdCount.LeftToday);
        AssertAtRest(_game);
    }
}
