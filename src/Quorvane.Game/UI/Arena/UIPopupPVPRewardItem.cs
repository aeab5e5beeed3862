namespace Quorvane.Game.UI;

/// <summary>A number of arena wins and its prizes.</summary>
public sealed class UIPopupPVPRewardItem : MilestoneRow
{
    protected override string Caption => Localization.Instance.GetDataFormat("PVPWinReward", Level);
}
