/*
 * Builds the dialog for the pass offer and fills the fields that the popup's logic works with.
 * Title and description start empty, because OpenBuyPass gives them the keys of the product on
 * each opening.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupBuyPass
{
    private UIButton _close = null!;
    private UILocalize _title = null!;
    private Image _image = null!;
    private UILocalize _desc = null!;
    private UIButton _buy = null!;
    private UIRect _bonusSticker = null!;

    /// <summary>
    /// The call chain ends in Title, so _title holds the dialog's heading and can be given another
    /// key later, while the close button comes back through the out parameter.
    /// </summary>
    protected override void BuildLook(UIKit ui) =>
        _title = ui.Dialog("",
            _image = ui.Banner("PassBackground").With(
                ui.Sparkles(7, Palette.Cream),
                _bonusSticker = BonusSticker(ui).At(Anchor.TopRight, -16, -22).StampingIn(0.25f)),
            ui.Well(_desc = ui.Text("", FontSize.Body, Palette.Cream)).Padding(22),
            ui.Group(_buy = ui.Button("Claim", ButtonTone.Green).Width(320).WithSound("sfx_purchase").Named("TakePass"))
                .Pulsing(0.03f),
            ui.NoPaymentNote()).WithRibbon(RibbonTone.Violet).WithOwnClose(out _close).Title;

    private static UIRect BonusSticker(UIKit ui) =>
        ui.Group(ui.Tag(BarTone.Red, ui.Icon("UI_IconGift", 44), ui.Text("RewardBonus")).Turned(-10)).Named("Bonus");
}
