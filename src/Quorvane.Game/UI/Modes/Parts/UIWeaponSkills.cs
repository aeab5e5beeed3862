/*
 * Fills a grid with the icons of the weapon's seed skills that the player owns; Arranged must set
 * the cell size, which starts at zero.
 */
namespace Quorvane.Game.UI;

/// <summary>The icons of the skills that have been added to a hero's weapon.</summary>
public sealed class UIWeaponSkills : UIView
{
    private GridLayout _grid = null!;

    public UIWeaponSkills Arranged(int columns, float iconSize)
    {
        (_grid.Columns, _grid.CellSize) = (columns, new Vector2(iconSize));
        return this;
    }

    /// <summary>
    /// Needs a player with a weapon. Icons are appended to the grid, so call it once per view.
    /// </summary>
    public void Show(Player player)
    {
        foreach (var seedSkill in player.Weapon!.SeedSkills)
        {
            if (player.HasOwnedSkill(seedSkill.SkillID) is { } skill)
            {
                Create<UIGameSkillItem>(_grid).SetSkill(skill);
            }
        }
    }

    protected override void BuildLook(UIKit ui) => _grid = ui.Grid(1, 0, 0).Spacing(4);
}
