namespace Quorvane.Game.UI;

/// <summary>A skill's icon and name, and what it does.</summary>
public sealed class UISkillSummary : UIView
{
    private Image _icon = null!;
    private Label _name = null!;
    private Label _description = null!;

    /// <summary>A skill that has only one level is shown without it.</summary>
    public void SetSkill(SkillTable row, int level = 1)
    {
        var name = SkillText.Name(row.ID);
        _icon.Sprite = ResourceManager.LoadSkillIcon(row.ID);
        _name.Text = row.MaxLevel > 1 ? $"{name} {SkillText.Level(level)}" : name;
        _description.Text = SkillText.Description(row.ID, level);
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Wide();
        ui.Row(
            _icon = ui.Icon(60),
            ui.Column(
                _name = ui.Label("", FontSize.Small, Palette.Gold).OneLine().FromLeft(),
                _description = ui.Label("", 20, Palette.Cream).FromLeft()).Spacing(0)).Spacing(10);
    }
}
