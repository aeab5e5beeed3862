/*
 * Builds the quest banner as two buttons filling the same space, with one row of icons, title,
 * progress and reward that serves them both. The done button and the tick start hidden, and
 * UpdateQuestProgress switches them as the quest completes. Title and reward stay blank until
 * UpdateQuestInfo fills them.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIGameQuest
{
    private UIButton _progressing = null!;
    private UIButton _done = null!;
    private UILocalize _title = null!;
    private Label _progress = null!;
    /// <summary>
    /// Takes turns with _tick: this one shows while the quest is open, the other once it is
    /// complete.
    /// </summary>
    private Image _tip = null!;
    private Image _tick = null!;
    private Image _reward = null!;
    private Label _rewardAmount = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.SlidingIn(-320, 0);
        ui.Add(
            _progressing = ui.Pressable(ui.Sliced("Kit_Shade")).Fill().Named("QuestHint"),
            _done = ui.Button(ButtonTone.Green).Fill(-3).Nudged(0, -3).WithSound("sfx_quest_clear").Named("QuestDone")
                .With(ui.Frame(Palette.Cream).Fill().Blinking(0.1f, 0.9f), ui.RedDot()).Hidden(),
            ui.Row(
                _tip = ui.Icon("UI_IconQuest", 44),
                _tick = ui.Icon("UI_IconChest", 48).Swaying(9, 0.6f).Hidden(),
                ui.Column(
                    _title = ui.Text("", 20).OneLine(),
                    _progress = ui.Label("", FontSize.Small, Palette.Gold).OneLine())
                    .Spacing(-3).Gathered(Anchor.Left).Hug(),
                ui.Row(_reward = ui.Icon(40), _rewardAmount = ui.Label("", 24).OneLine()).Spacing(2).Hug())
                .Spacing(8).Padding(10, 2, 16, 2).Height(64).Hug());
    }
}
