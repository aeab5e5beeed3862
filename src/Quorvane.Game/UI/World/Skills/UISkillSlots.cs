/*
 * Sizes the slot list to the weapon's grade and decides what fills each place: skills come first,
 * then empty slots, then locked ones. Thrown skill stones are passed on to all slots, which answer
 * for themselves.
 */
namespace Quorvane.Game.UI;

/// <summary>The equipped weapon's skill slots. The more there are, the smaller they get.</summary>
public sealed class UISkillSlots : UIView
{
    private GridLayout _grid = null!;
    private UIRows<UIGameWorldSkillItem> _skillItems = null!;

    public IReadOnlyList<UIGameWorldSkillItem> Slots => _skillItems;

    public bool HasLockSkillItem => _skillItems.Any(slot => slot.IsLock);

    public void SetWeapon(Player hero, Weapon weapon)
    {
        var (row, skills) = (weapon.WeaponTable, weapon.SeedSkills);
        var openSlots = hero.GetWeaponOpenSkillSlotCount(row.Grade, row.Group);
        _skillItems.Resize(Define.GetMaxSkillSlotCount(row.Grade));
        FitGrid(_skillItems.Count);
        foreach (var (i, slot) in _skillItems.Index())
        {
            // With 5 slots, 2 skills and 3 open, slots 0 and 1 take the skills, 2 is empty, and 3
            // and 4 are locked.
            if (i < skills.Count)
            {
                slot.SetSkill(hero.HasOwnedSkill(skills[i].SkillID));
            }
            else if (i < openSlots)
            {
                slot.SetEmptySlot();
            }
            else
            {
                slot.SetSkillLock();
            }
        }
    }

    public void ShowSkillItemEvent(AccountSaveSeed.SeedSkill seedSkill)
    {
        var hasLock = HasLockSkillItem;
        _skillItems.ForEach(slot => slot.ShowSkillItemEvent(seedSkill, hasLock));
    }

    protected override void BuildLook(UIKit ui) => _skillItems = new(_grid = ui.Grid(1, 0, 0).Spacing(2).Fill());

    private void FitGrid(int count)
    {
        // The sides are cut for the 195 by 96 box that UIGameWorld gives: 3 cells of 63 with 2
        // gaps of 2 are 193 wide, and 2 rows of 46 with a gap are 94 high. At 30.5, three rows
        // reach 95.5, so more than 18 slots would overflow.
        var (columns, side) = count switch
        {
            <= 3 => (3, 63f),
            <= 6 => (3, 46f),
            <= 10 => (5, 37f),
            _ => (6, 30.5f),
        };
        (_grid.Columns, _grid.CellSize) = (columns, new Vector2(side));
    }
}
