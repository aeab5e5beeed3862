/*
 * Lays out the parts of every kind of cat stone offer together: twin weapons and a bonus icon in
 * the banner, and five buttons in one row. The popup's update methods then switch scene objects on
 * and off until only those of the drawn offer remain. The wallet starts hidden and appears when a
 * gem price is shown. The dialog has no close button of its own.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupCatStone
{
    private UIRect _weaponRoot = null!;
    private UIWeaponView[] _weapons = null!;
    private Label _weaponGrade = null!;
    private UIRect _buffRoot = null!;
    private Image _buffIcon = null!;
    private Image _buffX2 = null!;
    private Image _buffSoulIcon = null!;
    private UILocalize _desc = null!;
    private Image _walletRoot = null!;
    private UINumberText _wallet = null!;
    private UIButton _free = null!;
    private UIAdOffer _playAD = null!;
    private UIPriceButton _gem = null!;
    private UIButton _cash = null!;
    private UIButton _buyGem = null!;
    private Label _buyGemPrice = null!;

    protected override void BuildLook(UIKit ui) =>
        ui.Dialog("CatStoneTitle",
            ui.Banner("CatShrine").With(
                ui.Sunburst(330, Palette.Gold.WithAlpha(0.7f)).Nudged(0, 14),
                ui.Group(_weaponRoot = Twins(ui), _buffRoot = Bonus(ui))
                    .At(Anchor.Center, 0, 20).PoppingIn(0.2f, 0.45f).Bobbing(),
                ui.Sparkles(9, Palette.Cream)),
            ui.Well(_desc = ui.Text("", FontSize.Large, Palette.Cream)).Padding(20),
            _walletRoot = ui.Counter("UI_GemIcon", out _wallet).Hidden(),
            ui.Row(
                _free = ui.Button("Free", ButtonTone.Green).Width(300).WithSound("sfx_reward"),
                _playAD = ui.Part<UIAdOffer>().Captioned("Free").InOneLine(),
                _gem = ui.GemButton(230, 104),
                _cash = ui.Button("Claim", ButtonTone.Green).Width(300).WithSound("sfx_reward"),
                _buyGem = ui.Button(ButtonTone.Blue,
                    ui.Text("Free", FontSize.Small),
                    ui.Amount("UI_GemIcon", _buyGemPrice = ui.Label("", FontSize.Large)))
                    .AsColumn().Spacing(-2).Height(104).Named("GemPack")),
            ui.Text("CatStoneDecline", FontSize.Small, Palette.Muted)).WithRibbon(RibbonTone.Violet).WithoutClose();

    /// <summary>
    /// Fills _weapons and _weaponGrade while BuildLook is composing the banner. The two views are
    /// indexed directly, so their number can't drop below two.
    /// </summary>
    private UIRect Twins(UIKit ui)
    {
        // The offsets come out as 0 * 110 - 55 = -55 and 1 * 110 - 55 = 55, which centres the pair
        // on the group.
        _weapons = ui.Many(2, index => ui.Part<UIWeaponView>().Sized(220).Nudged(index * 110 - 55, 14));
        return ui.Group(
            _weapons[0].Turned(14),
            _weapons[1].Turned(-14),
            _weaponGrade = ui.Label("", FontSize.Title).OneLine().At(Anchor.Bottom, 0, -22));
    }

    /// <summary>
    /// The two small pictures sit in opposite lower corners of the main icon. UpdateCatStone picks
    /// between them by type, and no type shows both.
    /// </summary>
    private UIRect Bonus(UIKit ui) => ui.Group(
        _buffIcon = ui.Icon(230),
        _buffX2 = ui.Picture("UI_TimesTwo").At(Anchor.BottomRight, 24, 0).Swaying(8).StampingIn(0.6f),
        _buffSoulIcon = ui.Icon(104).At(Anchor.BottomLeft, -24, 0).StampingIn(0.6f));
}
