/*
 * Draws one ability as an icon, name and level in a shaded row, and SetData overwrites all three
 * because UIRows reuses the same line for other skills.
 */
namespace Quorvane.Game.UI;

/// <summary>One skill's line in the weapon panel.</summary>
public sealed class UIGameWeaponAbility : UIView
{
    private Image _icon = null!;
    private Label _name = null!;
    private Label _level = null!;

    public void SetData(AccountSaveSeed.SeedSkill seedSkill)
    {
        _icon.Sprite = ResourceManager.LoadSkillIcon(seedSkill.SkillID);
        _name.Text = SkillText.Name(seedSkill.SkillID);
        _level.Text = SkillText.Level(seedSkill.SkillLevel);
    }

    /// <summary>
    /// The row fills its grid cell, so its size follows what FitSkills works out.
    /// </summary>
    protected override void BuildLook(UIKit ui) =>
        ui.Shade(
            _icon = ui.Icon(34),
            _name = ui.Label("", FontSize.Small, Palette.Cream).OneLine().FromLeft(),
            _level = ui.Label("", 20, Palette.Gold).OneLine()).AsRow().Spacing(6).Padding(0, 0, 12, 0).Fill();
}
