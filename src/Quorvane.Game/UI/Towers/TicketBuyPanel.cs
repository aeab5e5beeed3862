/*
 * Offers two ways to get a ticket of whichever kind Show was last given. The click handlers read
 * that kind from _tickets, so one panel can serve different modes, and Show must run before either
 * button is used. Both ways end in GrantOne, which adds the ticket and shows the reward.
 */
namespace Quorvane.Game.UI;

/// <summary>Sells one ticket for gems, or gives one for an ad.</summary>
public sealed class TicketBuyPanel : UIView
{
    private TicketKind _tickets = null!;
    private Image _icon = null!;
    private UINumberText _haveGem = null!;
    private UIPriceButton _buyGem = null!;
    private UIAdOffer _buyAD = null!;

    /// <summary>
    /// Built afresh on each read, so the price shown and the price paid both follow the current
    /// kind.
    /// </summary>
    private Price GemPrice => new(_tickets.GemCost, IsGold: false);

    public void Show(TicketKind tickets)
    {
        _tickets = tickets;
        SceneObject.SetActive(true);
        _icon.Sprite = UIKit.Sprite(tickets.Icon);
        UpdateHaveGem();
        // The ad is wanted only while the stock is below its cap: at 4 of 5 it is, at 5 of 5 it
        // isn't.
        _buyAD.Offer(tickets.Ads, OnAdWatched, isWanted: () => tickets.Stock.Value < tickets.Stock.Cap);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreated() => _buyGem.Button.Clicked += OnClickBuyGem;

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Fill();
        ui.InnerDialog("TicketBuyTitle", Hide,
            ui.Banner("TicketBanner").With(
                ui.Sparkles(6, Palette.Cream, 24),
                _icon = ui.Icon(180).At(Anchor.Center, 0, -4).PoppingIn(0.15f).Swaying()),
            ui.Text("TicketBuyDesc", FontSize.Body, Palette.Cream),
            ui.Row(
                _buyGem = ui.GemButton(230, 104),
                _buyAD = ui.Part<UIAdOffer>().Captioned("Free")).Spacing(18),
            ui.Counter("UI_GemIcon", out _haveGem)).WithRibbon(RibbonTone.Violet);
        _buyGem.Button.Named("BuyTicket");
    }

    private void UpdateHaveGem()
    {
        _haveGem.SetNumber(AccountManager.Instance.AccountSaveGame.Gem.Value);
        _buyGem.Show(GemPrice);
    }

    private void OnClickBuyGem()
    {
        GemPrice.Pay(_tickets.Reason);
        // Runs after the payment so that the balance and button reflect what is left; the panel
        // stays open for another purchase, unlike after an ad.
        UpdateHaveGem();
        _tickets.GrantOne();
    }

    private void OnAdWatched()
    {
        _tickets.GrantOne();
        Hide();
    }
}
