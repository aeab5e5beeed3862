/*
 * Holds the data that the soul rows share: the upgrade table and the order of the weapon groups.
 * Rows fetch their group by index and report each bought level through AddUpgradeLevelSoul;
 * ApplyPurchases then updates the player's unit and announces the souls together. BuildLook has to
 * create _boxItem before OnCreated hands it to the list.
 */
namespace Quorvane.Game.UI;

/// <summary>The soul box, and under it every weapon family's soul with the price of its next level.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupSoul : LevelListPopup<UIPopupSoul>
{
    private readonly List<int> _upgradeLevelSoul = [];
    private UIPopupSoulItemBox _boxItem = null!;
    private int[] _weaponGroups = [];

    public UpgradeTable SoulUpgradeTable { get; private set; } = null!;

    protected override int RowCount => _weaponGroups.Length;

    public int GetWeaponGroup(int index) => _weaponGroups[index];

    public void AddUpgradeLevelSoul(int weaponGroup) => _upgradeLevelSoul.Add(weaponGroup);

    protected override void OnCreated()
    {
        base.OnCreated();
        _boxItem.SetData(this);
        ListView.UseRows<UIPopupSoulItem>(row => row.SetData(this), _boxItem);

        var (tables, souls) = (TableManager.Instance, AccountManager.Instance.AccountSaveSoul);
        SoulUpgradeTable = tables.GetSoulUpgradeTable();
        // Puts woken souls first; the sort is stable, so each half keeps the table's order. It
        // runs once at creation, so a soul woken later keeps its place in this popup.
        _weaponGroups = [.. tables.WeaponGroups.OrderByDescending(group => souls.GetSoulLevel(group) > 0)];
    }

    protected override void ApplyPurchases()
    {
        if (_upgradeLevelSoul.Count > 0)
        {
            UnitManager.Instance.Player?.UpdateSoul();
            // Three levels bought for one soul add its group three times, and Distinct announces
            // it once.
            UIPopupSoulNoti.Instance.OpenSoul([.. _upgradeLevelSoul.Distinct()]);
        }
    }

    protected override void BuildLook(UIKit ui)
    {
        ListDialog(ui, "UnlockSoulUpgrade").WithRibbon(RibbonTone.Blue);
        _boxItem = ui.Part<UIPopupSoulItemBox>();
    }
}
