/*
 * Builds the soul box's entry in the soul popup's list: the banner, the box with its lid, the soul
 * stone counter, and the button with the price of opening.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupSoulItemBox
{
    private UINumberText _soulStone = null!;
    private UIButton _open = null!;
    private UINumberText _cost = null!;

    /// <summary>
    /// The counter and the price button hand out their number labels through out parameters, so the
    /// amounts can be changed later without rebuilding the entry.
    /// </summary>
    protected override void BuildLook(UIKit ui) =>
        ui.Root.With(
            ui.Picture("UI_SoulBanner"),
            ui.Group(
                ui.Sunburst(230, SoulBoxScript.Light.WithAlpha(0.7f)),
                ui.Group(ui.Icon("UI_SoulBox", 176), ui.Icon("UI_SoulBoxLid", 176)).At(Anchor.Center).Swaying(3),
                ui.Sparkles(6, Palette.Cream, 24)).Box(18, 6, 190, 180),
            ui.Counter("UI_SoulStone", out _soulStone, 150).At(Anchor.BottomLeft, 42, 22),
            ui.Text("SoulBoxTitle", FontSize.Large, SoulBoxScript.Light).OneLine().Box(220, 12, 312, 46),
            ui.Text("SoulBoxDesc", 20, Palette.Cream).Box(220, 54, 312, 80),
            _open = ui.PriceButton("SoulBoxOpen", "UI_SoulStone", out _cost, ButtonTone.Blue)
                .At(Anchor.BottomRight, -57, 16));
}
