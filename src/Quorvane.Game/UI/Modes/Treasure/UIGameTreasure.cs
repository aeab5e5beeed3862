/*
 * Shows a treasure room's title at once and its reward only after the chest is opened. Initialize
 * stores the callback for leaving; OpenTreasure fills the hidden reward group, hands prize and
 * callback to the payout, and reveals the group.
 */
namespace Quorvane.Game.UI;

/// <summary>The screen of both treasure rooms. What was found shows above the chest, the buttons below it.</summary>
[PrefabPath("UIGame")]
public sealed class UIGameTreasure : UIMainSingleton<UIGameTreasure>
{
    private Action _leave = null!;
    private UIRect _rewardRoot = null!;
    private Image _rewardIcon = null!;
    private UINumberText _rewardAmount = null!;
    private UIPayout _payout = null!;

    /// <param name="leave">Called once the treasure has been taken.</param>
    public void Initialize(Action leave) => _leave = leave;

    /// <summary>
    /// Initialize must come first, because the callback is passed on as it stands at this moment.
    /// Gems decide what is displayed: gem 0 and gold 500 show the coin picture and 500, while any
    /// gem amount above zero shows gems.
    /// </summary>
    public void OpenTreasure(int gem, int gold)
    {
        _rewardIcon.Sprite = gem > 0 ? ResourceManager.LoadSpriteGem() : ResourceManager.LoadSpriteGold();
        _rewardAmount.SetNumber(gem > 0 ? gem : gold);
        new PortalPrize("DStoneTreasure") { Gem = gem, Gold = gold }.OfferOn(_payout, _leave);
        // Revealed only after picture, amount and payout are set, so the player never sees them
        // empty.
        _rewardRoot.SceneObject.SetActive(true);
        SoundManager.Instance.Play("sfx_reveal_fanfare");
    }

    protected override void BuildLook(UIKit ui) =>
        ui.SafeArea(
            ui.Ribbon(RibbonTone.Yellow, ui.Text("TreasureTitle", FontSize.Title)).At(Anchor.Top, 0, -30),
            _rewardRoot = ui.Group(
                ui.Band(
                        Palette.Well.WithAlpha(0.85f),
                        ui.Sparkles(10, Palette.Cream),
                        ui.Text("TreasureFound", FontSize.Large, Palette.Cream),
                        ui.Row(
                            _rewardIcon = ui.Icon(104).Swaying(),
                            _rewardAmount = ui.Number(88, Palette.Gold)).StampingIn(0.15f))
                    .Spacing(0).At(Anchor.Top, 0, -250).Wide().FadingIn(),
                ui.Panel(_payout = ui.Part<UIPayout>())
                    .Padding(24).At(Anchor.Bottom, 0, 50).Width(620).SlidingIn(0, -320, 0.2f)).Fill().Hidden());
}
