/*
 * Builds the recruiting dialog for a hero: an introduction above three offers, two for a limited
 * time and one for good. The fields keep the parts that are filled in or clicked later, and the
 * texts for name, description and durations start without content.
 */
namespace Quorvane.Game.UI;

public sealed partial class UICharacterTrialPanel
{
    private Image _figure = null!;
    private UILocalize _name = null!;
    private UILocalize _desc = null!;
    private UIDuration _time1Title = null!;
    private UIButton _time1Buy = null!;
    private UILocalize _time1Price = null!;
    private Image _time1Noti = null!;
    private UIPriceButton _time1BuyGem = null!;
    private UIDuration _time2Title = null!;
    private UIButton _time2Buy = null!;
    private UIButton _permanentBuy = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Fill();
        // The first offer can be taken in two ways, by its take button or for gems. Only its price
        // text is kept for later changes; the other two rows discard theirs.
        ui.InnerDialog("CharacterRecruit", OnClickTrialClose,
            Introduction(ui),
            ui.OfferRow(CardTone.Raised, "UI_IconClock", _time1Title = ui.Duration(FontSize.Large),
                _time1Buy = ui.TakeButton(out _time1Price).With(_time1Noti = ui.RedDot()).Named("TakeShort"),
                _time1BuyGem = ui.GemButton(210, 88)),
            ui.OfferRow(CardTone.Raised, "UI_IconCalendar", _time2Title = ui.Duration(FontSize.Large),
                _time2Buy = ui.TakeButton(out _).Named("TakeLong")),
            ui.OfferRow(CardTone.Gold, "UI_IconForever", ui.Text("Forever", FontSize.Large),
                _permanentBuy = ui.TakeButton(out _).Named("TakeForever")),
            ui.NoPaymentNote()).WithRibbon(RibbonTone.Yellow);
    }

    /// <summary>
    /// Clipped because the sunburst, at 330, is larger than the 168 by 210 figure before it.
    /// </summary>
    private Image Introduction(UIKit ui) => ui.Well(
        ui.Group(ui.Sunburst(330, Palette.Gold.WithAlpha(0.7f)), _figure = ui.Icon().Size(168, 210).Swaying(2.5f, 3)),
        ui.Column(
            _name = ui.Text("", FontSize.Title, Palette.Gold),
            _desc = ui.Text("", FontSize.Small, Palette.Cream)))
        .AsRow().Spacing(24).Padding(24).Clipped(new Insets(4, 4));
}
