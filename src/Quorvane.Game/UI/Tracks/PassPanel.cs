/*
 * Presents a track's pass in one of two states, on offer or owned, and lists the currencies a
 * buyer would receive at once. Show reads everything from the track and keeps no reference to it,
 * so it must be called again after a purchase. Both the buy button and the list of waiting prizes
 * raise Clicked, which TrackList answers by opening the purchase popup.
 */
namespace Quorvane.Game.UI;

/// <summary>A track's pass: its offer with the prizes that already wait for it, or the mark that it is owned.</summary>
public sealed class PassPanel : UIView
{
    private UILocalize _title = null!;
    private UIButton _buyPass = null!;
    private Image _passOn = null!;
    private UIButton _passRewards = null!;
    private UINumberText _passRewardGem = null!;
    private UINumberText _passRewardBlazeStone = null!;
    private UINumberText _passRewardGold = null!;

    public event Action? Clicked;

    public void Show(RewardTrack track)
    {
        _title.SetKey($"{track.Pass}Title");
        _buyPass.SceneObject.SetActive(!track.HasPass);
        _passOn.SceneObject.SetActive(track.HasPass);

        // Null when the pass is owned, and also while the tracks it opens have fewer than 10
        // reached levels between them. Either way the whole row of prizes is hidden.
        var waiting = track.WaitingPassPrize;
        _passRewards.SceneObject.SetActive(waiting is not null);
        // ShowAmount switches the number's parent on or off, so each number needs a wrapper of its
        // own, as ui.Amount gives it; a currency at 0 then vanishes with its icon.
        _passRewardGem.ShowAmount(waiting?.Gem ?? 0);
        _passRewardBlazeStone.ShowAmount(waiting?.BlazeStone ?? 0);
        _passRewardGold.ShowAmount(waiting?.Gold ?? 0);
    }

    /// <summary>
    /// Needs the buttons that BuildLook assigns, so the look must be built before this runs.
    /// </summary>
    protected override void OnCreated()
    {
        _buyPass.Clicked += () => Clicked?.Invoke();
        _passRewards.Clicked += () => Clicked?.Invoke();
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Root.Wide().Height(148).With(
            ui.Card(CardTone.White,
                ui.Row(
                    ui.Icon("UI_IconPass", 68).Swaying(4, 2.4f),
                    _title = ui.Text("", FontSize.Body, Palette.Cream).FromLeft(),
                    _buyPass = ui.PassButton(),
                    _passOn = ui.PassOwnedMark()).Spacing(8),
                _passRewards = ui.Pressable(
                    ui.Shade(
                        ui.Amount("UI_GemIcon", _passRewardGem = ui.Number(24, Palette.Gold), 34),
                        ui.Amount("UI_FlameIcon", _passRewardBlazeStone = ui.Number(24, Palette.Gold), 34),
                        ui.Amount("UI_CoinIcon", _passRewardGold = ui.Number(24, Palette.Gold), 34),
                        ui.Icon("UI_IconLock", 30)).AsRow().Spacing(22).Padding(12, 0, 12, 0))
                    .Wide().Height(44).Named("PassRewards"))
            .Spacing(4).Tinted(Color.Hex(0x8a52d6)).Fill());
}
