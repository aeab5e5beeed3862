/*
 * Tests the popup shown when the hero falls, which offers a revival for gems or an ad while a
 * countdown runs, and the payout view with its ad button. The constructor fixes the price at 20
 * gems and the countdown at 5 seconds. Open sets the gem balance and collects answers in a list,
 * where true means revive and false means restart. A second answer would show up there, since the
 * list is compared whole.
 */
namespace Quorvane.Game.Tests.UI;

public sealed class GameEndTests : IDisposable
{
    private const int Price = 20;

    private readonly TestGame _game = TestGame.Blank();
    private readonly List<bool> _answers = [];

    public GameEndTests()
    {
        TestTables.Set(SystemTable.ValueType.InstantResurrectionGem, Price);
        TestTables.Set(SystemTable.ValueType.GameEndReviveTime, 5);
    }

    private static AccountSaveGame Save => AccountManager.Instance.AccountSaveGame;

    private static AccountSaveShop Shop => AccountManager.Instance.AccountSaveShop;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Left_alone_it_counts_down_in_real_time_and_restarts_whatever_the_back_key_says()
    {
        Open(gems: Price - 1);
        Assert.False(_game.Button("Revive").Interactable);
        _game.Strike(Key.Escape);
        // Half a second in, the checks fall in the middle of each displayed second: 5 at 0.5, 4 at
        // 1.5 and so on. The loop ends at 5.5, after the time has run out.
        _game.Play(0.5);
        for (var second = 5; second > 0; second--)
        {
            Assert.Empty(_answers);
            Assert.Contains($"{second}", _game.Texts);
            _game.Play(1);
        }

        Assert.Equal([false], _answers);
    }

    [Fact]
    public void It_answers_and_charges_once_whatever_is_pressed_afterwards()
    {
        Open(gems: Price);
        Array.ForEach(["Revive", "Revive", "PlayAd", "RestartStage"], button => _game.Click(button));
        // Six seconds outlast the countdown, so neither it nor the explicit close may add a second
        // answer.
        _game.Play(6);
        UIPopupGameEnd.Instance.ClosePopup(false);

        Assert.Equal([true], _answers);
        Assert.Equal(0, Save.Gem.Value);
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
    }

    [Fact]
    public void An_ad_holds_the_countdown_and_revives_only_when_watched_to_the_end()
    {
        Open(gems: 0);
        _game.Play(4);
        _game.Click("PlayAd");
        // One second of the countdown was left. The ad runs far longer if its length allows, yet
        // no answer may come, and an ad cut short must not use up the day's count.
        _game.Play(UIPopupAdCard.Seconds - 1);
        _game.Strike(Key.Escape);
        Assert.Empty(_answers);
        Assert.Equal(TableManager.Instance.DayAdsCount, Shop.ReviveAdCount.LeftToday);

        _game.Click("PlayAd");
        _game.Play(UIPopupAdCard.Seconds + 3);
        Assert.Equal([true], _answers);
        Assert.Equal(TableManager.Instance.DayAdsCount - 1, Shop.ReviveAdCount.LeftToday);
    }

    [Fact]
    public void The_offer_to_remove_ads_holds_the_countdown_until_it_is_declined()
    {
        Open(gems: 0);
        _game.Play(1);
        _game.Click("RemoveAds");
        _game.Play(6);
        Assert.Empty(_answers);

        _game.Strike(Key.Escape);
        // One second ran before the offer and 4.2 run after it, 5.2 in all, just over the limit.
        // The six in between do not count.
        _game.Play(4.2);
        Assert.Equal([false], _answers);
    }

    [Fact]
    public void With_no_ads_left_today_the_ad_button_is_off()
    {
        while (Shop.ReviveAdCount.LeftToday > 0)
        {
            Shop.ReviveAdCount.Decrease();
        }

        Open(gems: 0);
        Assert.False(_game.Button("PlayAd").Interactable);
        Assert.Contains($"0/{TableManager.Instance.DayAdsCount}", _game.Texts);
    }

    /// <summary>
    /// Claim pays once and leaves the ad count alone, while PlayAd pays double and takes one from
    /// it. Hence the count is DayAdsCount + 1 - times. No game time is played, so the double pay
    /// comes without an ad.
    /// </summary>
    [Theory]
    [InlineData("Claim", "PlayAd", 1)]
    [InlineData("PlayAd", "Claim", 2)]
    public void A_payout_pays_once_and_needs_no_ad_from_one_who_removed_them(string first, string second, int times)
    {
        Shop.SetRemoveAds(1);
        List<int> paid = [];
        UIView.Create<UIPayout>(UIManager.Instance.Canvas).Offer(paid.Add);
        Array.ForEach([first, first, second], button => _game.Click(button));

        Assert.Equal([times], paid);
        Assert.Equal(TableManager.Instance.DayAdsCount + 1 - times, Shop.DStoneAdCount.LeftToday);
        Assert.Throws<InvalidOperationException>(() => _game.Button("RemoveAds"));
    }

    private void Open(int gems)
    {
        // The balance is emptied first, so the popup sees exactly the gems asked for.
        Save.UseGem(Save.Gem.Value);
        Save.AddGem(gems);
        UIPopupGameEnd.Instance.OpenPopup(_answers.Add);
    }
}
