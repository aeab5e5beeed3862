/*
 * Builds a card of fixed size and fills it from one row of the skill table. BuildLook assigns the
 * images and labels, so it has to run before Show writes to them. The name and the description
 * both take their level from NextLevel, which keeps the two in step.
 */
namespace Quorvane.Game.UI;

/// <summary>The face of a card that offers a skill at the level that taking it would bring.</summary>
public sealed class UIBossRoyalSkillCard : UIView
{
    public const float CardWidth = 260;
    public const float CardHeight = 360;

    private const int GradeParameter = 1;

    private Image _frame = null!;
    private Image _skillIcon = null!;
    private Label _skillName = null!;
    private Label _skillDesc = null!;

    public void Show(SkillTable skill)
    {
        // The grade is the first value of parameter row 1, cut to a whole number to pick the
        // frame; row 0 goes to the description instead.
        _frame.Sprite = UIKit.Sprite($"UI_Skill_Grade_{(int)skill.Parameters[GradeParameter][0]}");
        _skillIcon.Sprite = ResourceManager.LoadSkillIcon(skill.ID);
        _skillName.Text = GetSkillName(skill);
        _skillDesc.Text = GetSkillDesc(skill);
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Size(CardWidth, CardHeight);
        ui.Add(
            _frame = ui.Icon().Fill(),
            _skillIcon = ui.Icon(100).At(Anchor.Center, 0, 66).Bobbing(3),
            _skillName = ui.Label(size: 25, color: Palette.Gold).Box(18, 164, 224, 42),
            _skillDesc = ui.Label(size: FontSize.Small, color: Palette.Cream).Box(26, 208, 208, 122));
    }

    /// <summary>
    /// A skill the hero lacks counts as level 0 and is offered at 1; one held at level 2 is offered
    /// at 3. A hero must exist.
    /// </summary>
    private static int NextLevel(SkillTable skill) =>
        (UnitManager.Instance.Player!.HasOwnedSkill(skill.ID)?.Level ?? 0) + 1;

    private static string GetSkillName(SkillTable skill)
    {
        var (name, level) = (Localization.Instance.GetData($"SkillName{skill.ID}"), NextLevel(skill));
        // A first pick shows the bare name; the suffix starts at Lv.2.
        return level > 1 ? $"{name} Lv.{level}" : name;
    }

    private static string GetSkillDesc(SkillTable skill) => SkillDescription.Fill(
        Localization.Instance.GetData($"SkillDesc{skill.ID}"), skill.Parameters[0], NextLevel(skill));
}
