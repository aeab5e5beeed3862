/*
 * Checks how tickets for the towers and the arena are bought, earned by ads and recharged over
 * time. Each test empties or lowers a stock in a Veteran game, where a ticket costs TicketCost
 * gems, then opens the offer and compares stock, gems and the ads left today. OpenEmptyStock does
 * this for the infinity tower; the stock must be empty before the offer is opened, because with a
 * ticket in hand it has no buy button.
 */
namespace Quorvane.Game.Tests.UI.Lobby;

public sealed class TicketTests : LobbyTest, IDisposable
{
    private readonly TestGame _game = Veteran();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("InfinityTower", "Challenge")]
    [InlineData("WeaponTower", "Challenge")]
    [InlineData("PVP", "PVPPlacement")]
    public void Without_a_ticket_the_way_in_sells_one_but_only_for_gems_that_are_there(string popup, string entry)
    {
        var stock = popup switch
        {
            "InfinityTower" => Towers.InfinityTicket,
            "WeaponTower" => Towers.WeaponTicket,
            _ => Towers.PVPTicket,
        };
        stock.Add(-stock.Value);
        // One gem short of two tickets: 79 gems buy one and leave 39, so the second click must do
        // nothing.
        Wallet.AddGem(2 * TicketCost - 1);
        Open(_game, popup);
        Open(_game, entry);

        _game.Click("BuyTicket");
        _game.Click("BuyTicket");

        Assert.Equal((1, TicketCost - 1), (stock.Value, Purse.Gem));
        Assert.False(_game.Button("BuyTicket").Interactable);
        Assert.Contains($"Tickets\n1 / {stock.Cap}", _game.Texts);
        // A click in the corner, outside the offer, closes it.
        _game.Click(new Vector2(5, 5));
        Open(_game, "Tickets");
        Assert.False(HasButton("BuyTicket"));
        CloseToRest(_game);
    }

    [Fact]
    public void An_ad_earns_a_ticket_only_when_it_is_watched_to_the_end()
    {
        OpenEmptyStock();

        Open(_game, "PlayAd");
        // Escape breaks the ad off, which must cost neither the ticket nor one of the day's ads.
        _game.Strike(Key.Escape);
        _game.PlayUntil(() => !UIPopupIndicator.IsOpenedTry);
        Assert.Equal((0, Tables.DayAdsCount), (Towers.InfinityTicket.Value, Towers.InfinityAdCount.LeftToday));

        Open(_game, "PlayAd");
        _game.PlayUntil(() => !UIPopupIndicator.IsOpenedTry);
        Assert.Equal((1, Tables.DayAdsCount - 1), (Towers.InfinityTicket.Value, Towers.InfinityAdCount.LeftToday));
        Assert.False(HasButton("BuyTicket"));
        CloseToRest(_game);
    }

    [Fact]
    public void An_offer_left_open_at_midnight_brings_the_new_days_ads()
    {
        // Uses up the day's ads without playing them.
        for (var watched = 0; watched < Tables.DayAdsCount; watched++)
        {
            Towers.InfinityAdCount.Decrease();
        }

        OpenEmptyStock();
        Assert.False(_game.Button("PlayAd").Interactable);
        Assert.Contains($"0/{Tables.DayAdsCount}", _game.Texts);

        var now = Account.ServerTime.Now;
        // The time away reaches one minute past the next midnight: from 22:30 it is 1 hour 31
        // minutes. The offer stays open meanwhile.
        _game.Minimise(away: now.Date.AddDays(1) - now + TimeSpan.FromMinutes(1));
        _game.Play(0.1);

        Assert.True(_game.Button("PlayAd").Interactable);
        Assert.Contains($"{Tables.DayAdsCount}/{Tables.DayAdsCount}", _game.Texts);
    }

    [Fact]
    public void Gems_buy_beyond_the_cap_and_ads_do_not()
    {
        var cap = Towers.InfinityTicket.Cap;
        Account.AccountSaveShop.SetRemoveAds(1);
        Wallet.AddGem((cap + 1) * TicketCost);
        OpenEmptyStock();

        // The loop buys cap + 1 tickets, for which the gems suffice exactly. The ad clicked
        // afterwards must add no ticket and use up no ad.
        for (var bought = 0; bought <= cap; bought++)
        {
            _game.Click("BuyTicket");
        }

        _game.Click("PlayAd");
        Assert.Equal((cap + 1, 0), (Towers.InfinityTicket.Value, Purse.Gem));
        Assert.Equal(Tables.DayAdsCount, Towers.InfinityAdCount.LeftToday);
        Assert.False(HasButton("RemoveAds"));
    }

    [Fact]
    public void The_countdown_runs_through_the_pause_and_goes_when_the_last_ticket_arrives()
    {
        var stock = Towers.InfinityTicket;
        stock.Add(-1);
        // Taking one ticket from a full stock starts the recharge. Coming back 20 seconds before
        // it ends leaves time to load and open the popup while the countdown still runs.
        _game.QuitAndRelaunch(away: Account.ServerTime.Until(stock.ChargeTick) - TimeSpan.FromSeconds(20));
        _game.PlayUntilMainStage();
        Open(_game, "InfinityTower");

        _game.PlayUntil(() => _game.Texts.Contains("00:00:02"));
        Assert.Contains($"Tickets\n{stock.Cap - 1} / {stock.Cap}", _game.Texts);
        // From two seconds left, 3.1 seconds carry the clock past zero.
        _game.Play(3.1);

        Assert.Contains($"Tickets\n{stock.Cap} / {stock.Cap}", _game.Texts);
        Assert.DoesNotContain("00:00:00", _game.Texts);
    }

    private void OpenEmptyStock()
    {
        Towers.InfinityTicket.Add(-Towers.InfinityTicket.Value);
        Open(_game, "InfinityTower");
        Open(_game, "Tickets");
    }
}
