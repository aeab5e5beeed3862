/*
 * Shows what one lane holds at a level, using four tiles that are reused for whatever level the
 * row is given. Show fills the tiles, sets their state and then scales the row to the number left
 * visible. A tap on any tile raises the same Clicked event, because a claim takes the lane's whole
 * prize.
 */
namespace Quorvane.Game.UI;

/// <summary>One lane of a row: a button for each part of its prize, or a tick once it has been claimed.</summary>
public sealed class PrizeLane : UIView
{
    public const float Width = 204;

    /// <summary>More buttons than this shrink to fit.</summary>
    private const float RoomyCount = 2;

    private PrizeButton _gem = null!;
    private PrizeButton _blazeStone = null!;
    private PrizeButton _gold = null!;
    private PrizeButton _skillSlot = null!;
    private PrizeButton[] _buttons = [];
    private StackLayout _row = null!;
    private Image _claimed = null!;

    public event Action? Clicked;

    /// <summary>
    /// TrackRow.BuildLane sets this before the row is shown; until then it is Free, the enum's
    /// default.
    /// </summary>
    public Lane Lane { get; set; }

    public void Show(RewardTrack track, int level, bool isLit)
    {
        var isClaimed = track.IsClaimed(Lane, level);
        // A claimed level gets an empty prize, so its amounts are all 0, every tile hides itself
        // and only the tick remains.
        var prize = isClaimed ? default : track.GetPrize(Lane, level);
        _claimed.SceneObject.SetActive(isClaimed);
        _gem.Show("UI_GemIcon", prize.Gem);
        _blazeStone.Show("UI_FlameIcon", prize.BlazeStone);
        _gold.Show("UI_CoinIcon", prize.Gold);
        _skillSlot.Show("UI_Quest_Slot", prize.HasSkillSlot ? 1 : 0);

        var shownCount = 0;
        foreach (var button in _buttons)
        {
            button.SetState(Lane, isOpen: isLit && track.IsReached(level), track.IsLocked(Lane));
            shownCount += button.SceneObject.IsActive ? 1 : 0;
        }

        // One or two tiles keep full size (2 / 2 = 1), three shrink to about 0.67 and four to 0.5.
        // RoomyCount is a float, which keeps this from being an integer division.
        _row.Scaled(RoomyCount / Math.Max(shownCount, RoomyCount));
    }

    protected override void BuildLook(UIKit ui)
    {
        _buttons = ui.Parts<PrizeButton>(4);
        (_gem, _blazeStone, _gold, _skillSlot) = (_buttons[0], _buttons[1], _buttons[2], _buttons[3]);
        _buttons.ForEach(button => button.Button.Clicked += () => Clicked?.Invoke());
        ui.Root.Size(Width, PrizeButton.Height).With(
            _claimed = ui.Icon("UI_IconTick", 56).At(Anchor.Center),
            _row = ui.Row(_buttons).Spacing(8).At(Anchor.Center).Hug());
    }
}
