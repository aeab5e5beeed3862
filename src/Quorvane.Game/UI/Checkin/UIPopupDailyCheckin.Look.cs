/*
 * Builds the check-in popup: the banner with the streak and prize, the week of slots over a
 * slider, the pass offer and the button or clock. Week derives the slot widths from the slider's
 * step, so that the bar's end meets the slot of the current day. UpdateData and UpdateBuyPass
 * later fill and switch what is built here.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupDailyCheckin
{
    private const float TrackWidth = 572;
    private const float SlotGap = 4;

    private UILocalize _title = null!;
    private StackLayout _prizeRoot = null!;
    private UINumberText _prize = null!;
    private Image _done = null!;
    private UICheckinSlot[] _slots = null!;
    private Slider _slider = null!;
    private UIButton _checkin = null!;
    private UIButton _buyPass = null!;
    private Image _activePass = null!;
    private Image _timeRoot = null!;
    private Label _remainTime = null!;

    protected override void BuildLook(UIKit ui)
    {
        var rule = ui.Text("", FontSize.Small, Palette.Cream);
        rule.SetKeyFormat("CheckinDesc", WeaponDay);
        // The pass button and the owned mark take turns, as do the check-in button and the clock;
        // the popup shows one of each pair.
        ui.Dialog("CheckinTitle",
            ui.Banner("CheckinBanner").With(ui.Sparkles(6, Palette.Cream, 24), Streak(ui).Box(190, 10, 366, 190)),
            ui.Column(Week(ui), _slider = ui.Bar(BarTone.Gold)).Spacing(6),
            rule,
            ui.OfferRow(CardTone.Raised, "UI_TimesTwo", ui.Text("CheckInPassTitle"),
                _buyPass = ui.PassButton(),
                _activePass = ui.PassOwnedMark()),
            ui.Group(
                _checkin = ui.Button("Checkin", ButtonTone.Green).Width(340).Named("TakeCheckin").Pulsing(0.03f),
                _timeRoot = ui.Well(
                    ui.Icon("UI_IconClock", 52),
                    ui.Text("CheckinNext", FontSize.Small, Palette.Muted).FromLeft(),
                    _remainTime = ui.Label("", FontSize.Title, Palette.Gold).OneLine().Width(200)).AsRow())
                .Wide().Height(92)).WithRibbon(RibbonTone.Blue);
    }

    private StackLayout Streak(UIKit ui) => ui.Column(
        _title = ui.Text("", FontSize.Huge, Palette.Gold).OneLine().StampingIn(0.15f),
        ui.Text("CheckinStreak", FontSize.Body),
        ui.Space(12),
        _prizeRoot = ui.Amount("UI_GemIcon", _prize = ui.Number(FontSize.Title, format: "+{0:N0}"), 54).PoppingIn(0.5f),
        _done = ui.Icon("UI_IconTick", 54)).Spacing(-5);

    private StackLayout Week(UIKit ui)
    {
        // 572 * 0.128 = 73.2 for each gem day, gap included.
        const float dayWidth = TrackWidth * SliderStep;
        // Gem slots are 69.2 wide and the last takes the remaining 132.7. With six gaps of 4 that
        // makes 572 again, so a change to one width must keep this sum.
        _slots = ui.Many(WeaponDay, index => ui.Part<UICheckinSlot>().ForDay(index + 1)
            .Width(index < GemDays ? dayWidth - SlotGap : TrackWidth - GemDays * dayWidth));
        // Only an example, the first weapon of the grade; the one given is drawn at check-in.
        _slots[^1].SetWeapon(TableManager.Instance.WeaponGrades[WeaponGrade][0]);
        return ui.Row(_slots).Spacing(SlotGap);
    }
}
