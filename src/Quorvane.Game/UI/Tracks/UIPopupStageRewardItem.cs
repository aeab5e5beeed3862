namespace Quorvane.Game.UI;

/// <summary>A stage and its prizes.</summary>
public sealed class UIPopupStageRewardItem : MilestoneRow
{
    protected override string Caption => $"{Localization.Instance.GetData("Stage")} {Level}";
}
