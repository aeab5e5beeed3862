namespace Quorvane.Game.UI;

/// <summary>Sells one ticket for gems, or gives one for an ad.</summary>
public sealed class TicketBuyPanel : UIView
{
    private TicketKind _tickets = null!;
    private Image _icon = null!;
    private UINumberText _haveGem = null!;
    private UINumberText _costGem = null!;
    private UIButton _buyGem = null!;
    private UIAdOffer _buyAD = null!;

    private static AccountSaveGame Wallet => AccountManager.Instance.AccountSaveGame;

    public void Show(TicketKind tickets)
    {
        _tickets = tickets;
        SceneObject.SetActive(true);
        _icon.Sprite = UIKit.Sprite(tickets.Icon);
        _costGem.SetNumber(tickets.GemCost);
        UpdateHaveGem();
        _buyAD.Offer(tickets.Ads, OnAdWatched, isWanted: () => tickets.Stock.Value < tickets.Stock.Cap);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreated() => _buyGem.Clicked += OnClickBuyGem;

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Fill();
        ui.InnerDialog("TicketBuyTitle", Hide,
            ui.Well(ui.Sunburst(330, Palette.Gold), _icon = ui.Icon(160).Swaying())
                .Height(230).Clipped(new Insets(3, 3)),
            ui.Text("TicketBuyDesc", FontSize.Body, Palette.Cream),
            ui.Row(
                _buyGem = ui.PriceButton("", "UI_GemIcon", out _costGem).Height(104).Named("BuyTicket"),
                _buyAD = ui.Part<UIAdOffer>().Captioned("Free")).Spacing(18),
            ui.Counter("UI_GemIcon", out _haveGem)).WithRibbon(RibbonTone.Violet);
    }

    private void UpdateHaveGem()
    {
        _haveGem.SetNumber(Wallet.Gem.Value);
        _buyGem.Interactable = Wallet.Gem.Value >= _tickets.GemCost;
    }

    private void OnClickBuyGem()
    {
        Wallet.UseGem(_tickets.GemCost, _tickets.Reason);
        UpdateHaveGem();
        _tickets.GrantOne();
    }

    private void OnAdWatched()
    {
        _tickets.GrantOne();
        Hide();
    }
}
