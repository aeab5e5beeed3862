namespace Quorvane.Game.UI;

/// <summary>What a skill does: that of a book in the hand, or of a slot that is held down.</summary>
public sealed class UIGameSkillInfo : UIDetailsPanel
{
    private UISkillSummary _summary = null!;

    public void SetSkill(SkillTable row, int level)
    {
        SceneObject.SetActive(true);
        _summary.SetSkill(row, level);
        UpdatePosition();
        FadeIn(isImmediately: true);
    }

    protected override void BuildLook(UIKit ui) => Plate(ui, _summary = ui.Part<UISkillSummary>()).Width(NarrowWidth);
}
