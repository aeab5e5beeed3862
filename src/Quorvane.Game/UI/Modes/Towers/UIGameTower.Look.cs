/*
 * Builds the widgets of the tower screen and keeps those that change in fields, which Initialize,
 * OnFrame and ShowTip then fill with values. BuildLook puts Floor at the top, Controls above Hero
 * at the bottom, and adds a banner and a hidden tip. The fields are assigned inside the layout
 * expressions, so BuildLook has to run before anything else in the class touches them.
 */
namespace Quorvane.Game.UI;

public abstract partial class UIGameTower<T>
{
    private Label _stage = null!;
    private Slider _remainTime = null!;
    private Label _remainSeconds = null!;
    /// <summary>
    /// Shows the health of the whole enemy team as a share of the floor's total, not that of a
    /// single boss.
    /// </summary>
    private UITrailingBar _bossHP = null!;
    private UINumberText _monsterCount = null!;
    private UIButton _timeScale = null!;
    private Label _timeScaleText = null!;
    private Image _portrait = null!;
    private Label _level = null!;
    private Slider _playerExp = null!;
    private UINumberText _playerAP = null!;
    private UITrailingBar _playerHP = null!;
    private UIWeaponSkills _skillItems = null!;
    private Image _tip = null!;
    private Image _tipIcon = null!;
    private UILocalize _tipText = null!;
    private UILocalize _tipTitle = null!;
    private UIModeBanner _banner = null!;

    /// <summary>
    /// Floor reads this while the look is being built, before Initialize has set a floor or a
    /// player, so an implementation must not depend on either.
    /// </summary>
    protected abstract (string Icon, RibbonTone Ribbon) Emblem { get; }

    protected override void BuildLook(UIKit ui) =>
        ui.Add(
            ui.TopShade(260),
            ui.SafeArea(
                Floor(ui).At(Anchor.Top, 0, -14).Wide(28),
                ui.Column(Controls(ui), Hero(ui)).At(Anchor.Bottom, 0, 10).Wide(10)),
            _banner = ui.Part<UIModeBanner>().Nudged(0, 250),
            _tip = Tip(ui).At(Anchor.Center, 0, -190).Width(600).PoppingIn(0.8f).Hidden());

    private StackLayout Floor(UIKit ui) =>
        ui.Column(
            ui.Ribbon(
                Emblem.Ribbon,
                ui.Amount(Emblem.Icon, _stage = ui.Label(size: FontSize.Title).OneLine(), 52).Spacing(10)),
            Gauge(ui, "UI_IconClock", _remainTime = ui.Bar(BarTone.Gold, 26), _remainSeconds = ui.Label(size: 30)),
            Gauge(ui, "UI_IconSkull", _bossHP = ui.TrailingBar(BarTone.Red, 32), _monsterCount = ui.Number(30)))
        .Spacing(0);

    /// <summary>
    /// Both gauges come from here, so their icons and number columns have equal widths and the two
    /// bars line up.
    /// </summary>
    private static StackLayout Gauge(UIKit ui, string icon, Component bar, Component number) =>
        ui.Row(ui.Icon(icon, 46), bar, number.OneLine().Width(100)).Spacing(8);

    /// <summary>
    /// Also sets SkillCharge, which StartFight and ShowTip rely on. The speed button's text and
    /// final tone come from UpdateTimeScale.
    /// </summary>
    private UIRect Controls(UIKit ui) =>
        ui.Group(
            SkillCharge = ui.Part<UIGameSkillCharge>(),
            _timeScale = ui.Button(ButtonTone.Plum, ui.Icon("UI_IconPlay", 36), _timeScaleText = ui.Label(size: 30))
                .Size(132, 76).At(Anchor.BottomRight).Named("Speed")).Wide();

    private Image Hero(UIKit ui) =>
        ui.Panel(
            ui.Row(
                ui.Well(_portrait = ui.Icon(88)).Size(100, 100).Padding(0),
                ui.Column(
                    ui.Row(
                        _level = ui.Label(size: 28, color: Palette.Cream).OneLine(),
                        _playerExp = ui.Bar(BarTone.Blue, 20),
                        ui.Amount("UI_IconSword", _playerAP = ui.Number(28, Palette.Gold))),
                    ui.HealthRow(out _playerHP)).Spacing(6)),
            _skillItems = ui.Part<UIWeaponSkills>().Arranged(columns: 11, iconSize: 56))
        .Spacing(4).Padding(16, 14, 20, 12);

    /// <summary>
    /// One card serves both defeat and victory: its picture and texts start empty, and ShowTip
    /// fills them before it turns the card on.
    /// </summary>
    private Image Tip(UIKit ui) =>
        ui.Card(
            _tipIcon = ui.Icon(84).Bobbing(4),
            ui.Column(
                _tipTitle = ui.Text("", FontSize.Large, Palette.Gold).FromLeft(),
                _tipText = ui.Text("", FontSize.Small, Palette.Cream).FromLeft()).Spacing(2))
        .AsRow().Spacing(18);
}
