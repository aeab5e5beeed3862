/*
 * Checks what an ad offer does when no ad is loaded. A blank game starts with an ad service whose
 * IsLoaded is false, and the offer is created on the canvas and clicked. The player must see the
 * AdsNotReady text, while the day's count stays at DayAdsCount and the offer does not stay busy.
 * The reward callback and Show fail the test if they run.
 */
namespace Quorvane.Game.Tests.UI;

public sealed class AdOfferTests
{
    [Fact]
    public void With_no_ad_to_be_had_it_says_so_and_neither_pays_nor_counts()
    {
        using var game = TestGame.Blank(
            new TestGameOptions { WithPlatform = platform => platform with { RewardedAd = new NeverLoadedAd() } });
        var counter = AccountManager.Instance.AccountSaveShop.ReviveAdCount;
        var offer = UIView.Create<UIAdOffer>(UIManager.Instance.Canvas);
        offer.Offer(counter, () => Assert.Fail("No ad was watched."));

        game.Click("PlayAd");

        Assert.Contains(Localization.Instance.GetData("AdsNotReady"), game.Texts);
        Assert.Equal(TableManager.Instance.DayAdsCount, counter.LeftToday);
        Assert.False(offer.IsBusy);
    }

    private sealed class NeverLoadedAd : IRewardedAd
    {
        /// <summary>
        /// The empty accessors drop their handlers, so no ad event can ever reach the offer.
        /// </summary>
        event Action? IRewardedAd.Displayed { add { } remove { } }

        event Action? IRewardedAd.Rewarded { add { } remove { } }

        event Action? IRewardedAd.Closed { add { } remove { } }

        event Action? IRewardedAd.DisplayFailed { add { } remove { } }

        public bool IsLoaded => false;

        public void Load()
        {
        }

        public void Show() => Assert.Fail("There is no ad to show.");
    }
}
