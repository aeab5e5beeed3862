/*
 * Builds the hero popup's controls and keeps them in fields, which the popup's other methods fill,
 * show and hide. The dialog is added first, then the trial panel, then the click guard, so the
 * guard covers the other two while it is up. Both of these start hidden.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupCharacter
{
    /// <summary>
    /// How long the guard stays once shown. A second click 0.2 s after the first lands on the
    /// guard, while one 0.4 s after it reaches the buttons again.
    /// </summary>
    private const float DoubleClickSeconds = 0.35f;

    private UINumberText _wallet = null!;
    private UIButton _option = null!;
    private RecyclingListViewVertical _listView = null!;
    private Image _levelupRewardRoot = null!;
    private UIButton _levelupReward = null!;
    private Image _reward = null!;
    private UINumberText _rewardAmount = null!;
    private UICharacterTrialPanel _trialPanel = null!;
    private Image _doubleClickGuard = null!;

    protected override void BuildLook(UIKit ui) =>
        ui.Add(
            ui.Dialog("CharacterTitle",
                ui.Row(
                    ui.Counter("UI_GemIcon", out _wallet, 146).Nudged(8, 0),
                    ui.Text("CharacterHint", FontSize.Small, Palette.Muted).Wide().Height(72),
                    _option = ui.IconButton("UI_IconSettings", ButtonTone.Blue).Named("Settings")).Spacing(16),
                _listView = ui.List(0).Grow(),
                _levelupRewardRoot = ui.Card(CardTone.Gold,
                    _reward = ui.Icon(72).Bobbing(3),
                    ui.Column(
                        _rewardAmount = ui.Number(FontSize.Large, format: "+{0:N0}").FromLeft(),
                        ui.Text("CharacterLevelUpReward", FontSize.Small).FromLeft()).Spacing(-2),
                    _levelupReward = ui.TakeButton(out _).With(ui.RedDot()).Named("TakeLevelReward")).AsRow())
                .WithRibbon(RibbonTone.Violet).Height(1110),
            _trialPanel = ui.Part<UICharacterTrialPanel>().Hidden(),
            _doubleClickGuard = ui.HitArea().Fill().HidingAfter(DoubleClickSeconds).Hidden());
}
