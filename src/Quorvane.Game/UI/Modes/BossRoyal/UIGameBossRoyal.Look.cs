/*
 * Builds the widget tree of the boss royal screen and fills the fields that the rest of the class
 * drives. Header, Ranking and Growth each return one block and assign their own fields on the way,
 * so no field may be touched before BuildLook has run. The vignette, the rewards and the exit
 * question start hidden and are switched on by later calls.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIGameBossRoyal
{
    /// <summary>How many fighters a match has room for, and pays.</summary>
    public const int Places = 6;

    private UIButton _exit = null!;
    private UIButton _reward = null!;
    private Label _remainTime = null!;
    private UINumberText _gem = null!;
    private UIGameBossRoyalRankItem[] _rankItems = null!;
    private UITrailingBar _playerHP = null!;
    private Slider _growthTime = null!;
    private GridLayout _skillGrid = null!;
    private UIRows<UIBossRoyalSkillItem> _skillItems = null!;
    private GraphicGroup _skillCanvasGroup = null!;
    private Image _lowHPVignette = null!;
    private UIModeBanner _banner = null!;
    private UIBossRoyalGrowth _growthEvent = null!;
    private UIBossRoyalRevive _revive = null!;
    private UIBossRoyalRewards _rewards = null!;
    private UIExitConfirm _exitConfirm = null!;

    /// <summary>
    /// The exit question and the rewards are added outside the safe area, next to the banner, while
    /// the header, the ranking and the growth panel are kept inside it.
    /// </summary>
    protected override void BuildLook(UIKit ui) =>
        ui.Add(
            _lowHPVignette = ui.Vignette(Palette.Red.WithAlpha(0.7f)).Blinking(0.4f, 0.8f).Hidden(),
            _revive = ui.Part<UIBossRoyalRevive>(),
            ui.TopShade(340),
            ui.SafeArea(
                ui.Column(Header(ui), Ranking(ui)).Spacing(2).At(Anchor.Top, 0, -6).Wide(8),
                Growth(ui).At(Anchor.Bottom, 0, 12).Wide(12),
                _growthEvent = ui.Part<UIBossRoyalGrowth>()),
            _banner = ui.Part<UIModeBanner>().Nudged(0, -200),
            _rewards = ui.Part<UIBossRoyalRewards>().Hidden(),
            _exitConfirm = ui.Part<UIExitConfirm>().Hidden());

    /// <summary>
    /// The clock label and the buttons are assigned inside the arguments, and the gem number comes
    /// back through out, so all of them are set once Group returns.
    /// </summary>
    private UIRect Header(UIKit ui) =>
        ui.Group(
            _exit = ui.IconButton("UI_IconExit", size: 62).At(Anchor.Left),
            _reward = ui.IconButton("UI_IconGift", ButtonTone.Violet, 62).At(Anchor.Left, 70),
            ui.Amount("UI_IconClock", _remainTime = ui.Label(size: 42).OneLine().Width(140), 50),
            ui.Counter("UI_GemIcon", out _gem, 170).At(Anchor.Right, -4)).Wide().Height(68);

    private StackLayout Ranking(UIKit ui)
    {
        // Item i is given rank i + 1 for good. Rows don't move when the ranking changes;
        // UpdateRank hands each row the fighter who now holds its place.
        _rankItems = ui.Many(Places, index => ui.Part<UIGameBossRoyalRankItem>().Ranked(index + 1));
        // With six places, ranks 1 to 3 go into the first column and 4 to 6 into the second. Both
        // slices come from the same array, so its indexes still follow the rank.
        return ui.Row(
            ui.Column(_rankItems.AsSpan(..(Places / 2))).Spacing(2),
            ui.Column(_rankItems.AsSpan(Places / 2)).Spacing(2)).Spacing(6).Gathered(Anchor.Top);
    }

    private StackLayout Growth(UIKit ui)
    {
        // This column count is only the start; UpdatePlayerRoyalSkill sets it again whenever the
        // skills are refreshed.
        _skillGrid = ui.Grid(SkillsInOneRow, 62, 62).Spacing(6);
        _skillItems = new(_skillGrid);
        // One group over the grid lets a single alpha dim all the skill icons during the revive
        // countdown.
        _skillCanvasGroup = _skillGrid.Grouped();
        return ui.Column(
            _skillGrid,
            ui.Panel(
                ui.HealthRow(out _playerHP),
                ui.Row(
                    ui.Icon("UI_IconBolt", 44),
                    _growthTime = ui.Bar(BarTone.Violet, 34)
                        .With(ui.Text("RoyalNextSkill", FontSize.Small).OneLine().Fill(16, 0))).Spacing(8))
            .Spacing(4).Padding(16, 14, 22, 14));
    }
}
