/*
 * Shows one band of ranks with its gem and blaze stone amounts. The daily reward panel makes one
 * row per band and calls SetItem on it, marking the band the player is in.
 */
namespace Quorvane.Game.UI;

/// <summary>A band of arena ranks and its daily reward.</summary>
public sealed class UIPopupPVPDailyRewardItem : UIView
{
    private Image _box = null!;
    private Label _rank = null!;
    private UINumberText _rewardGemAmount = null!;
    private UINumberText _rewardBlazeStoneAmount = null!;
    private UIRect _rewardEffect = null!;

    public void SetItem(PVPDailyRewardTable band, bool isMine)
    {
        var (first, last) = (band.MinRank.Value, band.MaxRank.Value);
        // The sprite name ends in the band's ID, so band 2 needs a sprite called UI_RankBox2.
        _box.Sprite = UIKit.Sprite($"UI_RankBox{band.ID}");
        // A band from 1 to 1 reads "1", one from 4 to 10 reads "4 ~ 10", and one from 101 to
        // int.MaxValue reads "101 ~".
        _rank.Text = first == last ? $"{first}" : last == int.MaxValue ? $"{first} ~" : $"{first} ~ {last}";
        _rewardGemAmount.ShowAmount(band.Gem.Value);
        _rewardBlazeStoneAmount.ShowAmount(band.BlazeStone.Value);
        _rewardEffect.SceneObject.SetActive(isMine);
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Root.Wide().Height(88).With(
            ui.Card().Fill(),
            _rewardEffect = ui.Group(
                ui.Halo(Palette.Gold).Blinking(0.5f),
                ui.Card(CardTone.Gold).Fill(),
                ui.Sparkles(5, Color.White)).Fill(),
            ui.Row(
                _box = ui.Icon(72),
                _rank = ui.Label("", FontSize.Large).OneLine().FromLeft(),
                ui.Amount("UI_GemIcon", _rewardGemAmount = ui.Number(28)).Width(116).Gathered(Anchor.Left),
                ui.Amount("UI_FlameIcon", _rewardBlazeStoneAmount = ui.Number(28)).Width(108).Gathered(Anchor.Left))
            .Padding(14, 0, 8, 6).Fill());
}
