/*
 * Builds the shop dialog with one item for each picture in _wares, a notice for an empty shop laid
 * over the scroll view, and a line about the next ware below it. FitShelves sizes the scroll view
 * to the number of wares on show.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupShop
{
    private const float ShelfHeight = 146;
    private const float FewestShelves = 2;
    private const float MostShelves = 4.4f;

    /// <summary>The pictures of the shop rows from ID 1 on.</summary>
    private static readonly string[] _wares =
    [
        "UI_IconGemPile1", "UI_BlazeOffer1", "UI_IconGoldPile1", "UI_RuneOffer1",
        "UI_IconGemPile2", "UI_IconFlamePile", "UI_IconGoldPile2", "UI_RuneOffer2",
        "UI_IconGemPile3", "UI_BlazeOffer3", "UI_IconGoldPile3", "UI_RuneOffer3",
    ];

    private ScrollView _shelves = null!;
    private UIPopupShopItem[] _shopItems = null!;
    private StackLayout _empty = null!;
    private UILocalize _next = null!;

    protected override void BuildLook(UIKit ui)
    {
        // The shop ID is the index plus one, so a picture inserted in the middle of _wares would
        // shift the later ones to other rows.
        _shopItems = ui.Many(_wares.Length, index => ui.Part<UIPopupShopItem>().Selling(index + 1, _wares[index]));
        _empty = ui.Column(
            ui.Group(ui.Sunburst(220, Palette.Violet.WithAlpha(0.6f)), ui.Icon("UI_IconChest", 150).Swaying(3)),
            ui.Text("ShopEmpty", FontSize.Body, Palette.Cream));
        ui.Dialog("ShopTitle",
            ui.Banner("ShopBanner").With(ui.Sparkles(5, Palette.Gold, 24)),
            _shelves = ui.Scroll(0, _shopItems).With(_empty.At(Anchor.Center).Wide(20).FadingIn()),
            ui.Column(_next = ui.Text("", FontSize.Body, Palette.Gold), ui.NoPaymentNote()).Spacing(2))
            .WithRibbon(RibbonTone.Yellow);
    }

    /// <summary>
    /// No wares still give 2 * 146 + 8 = 300, three give 446, and five or more stop at 4.4 * 146 +
    /// 8 = 650.4, which leaves part of a fifth shelf in view.
    /// </summary>
    private void FitShelves(int wares) =>
        _shelves.Height(Math.Clamp(wares, FewestShelves, MostShelves) * ShelfHeight + 8);
}
