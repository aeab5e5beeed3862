namespace Quorvane.Game.UI;

/// <summary>Pays the daily reward for the player's arena rank, and shows it among those of the other ranks.</summary>
public sealed class UIPopupPVPDailyReward : UIView
{
    private UILocalize _myRank = null!;
    private UIPopupPVPDailyRewardItem[] _rewardItems = [];

    private static PVPDailyRewardTable[] Bands => TableManager.Instance.GetTableArray<PVPDailyRewardTable>();

    public void UpdateData(LeaderboardEntry me)
    {
        var accounts = AccountManager.Instance;
        var rank = me.Position + 1;
        var myBand = Array.Find(Bands, band => band.MinRank.Value <= rank && rank <= band.MaxRank.Value);
        if (me.StatValue == 0 || !accounts.AccountSaveTower.HasPVPDailyReward || myBand is null)
        {
            OnClickClose();
            return;
        }

        _myRank.SetKeyFormat("PVPDailyMyRank", rank);
        foreach (var (item, band) in _rewardItems.Zip(Bands))
        {
            item.SetItem(band, isMine: band == myBand);
        }

        accounts.AccountSaveTower.SetPVPDailyRewardTick(accounts.ServerTime.Now.Ticks);
        new Prize(myBand.Gem.Value, myBand.BlazeStone.Value).Pay("rank_reward");
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Fill();
        _rewardItems = ui.Many(Bands.Length, i => ui.Part<UIPopupPVPDailyRewardItem>().PoppingIn(0.1f + 0.06f * i));

        // It lies low, to leave the top of the screen to the reward summary that opens with it.
        ui.InnerDialog("PVPDailyTitle", OnClickClose,
            _myRank = ui.Text("", FontSize.Large, Palette.Gold),
            ui.Well(_rewardItems).Spacing(8),
            ui.Text("PVPDailyDesc", FontSize.Small, Palette.Muted)).WithRibbon(RibbonTone.Yellow).Nudged(0, -150);
    }

    private void OnClickClose() => SceneObject.SetActive(false);
}
