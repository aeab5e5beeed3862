/*
 * Heads the list with the smith's row and follows it with a row for each non-smith table of the
 * Upgrade category. A purchase is stored and paid for in the row, which reports its type through
 * SetUpgradeLevel. The type waits in a set until the popup closes during a running game;
 * ApplyPurchases then brings the hero, the world and the tables up to date and opens a notice of
 * what rose.
 */
using static Quorvane.Game.Data.Rows.UpgradeTable;

namespace Quorvane.Game.UI;

/// <summary>Sells the lasting upgrades of the hero and the smith.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupUpgrade : LevelListPopup<UIPopupUpgrade>
{
    /// <summary>
    /// Five levels of one type bought in a row are applied and announced once, and the types go in
    /// the order of their enum.
    /// </summary>
    private readonly SortedSet<UpgradeType> _upgraded = [];
    private UIPopupUpgradeItemSmith _smithItem = null!;
    private UpgradeTable[] _upgradeTables = [];

    protected override int RowCount => _upgradeTables.Length;

    public UpgradeTable GetUpgradeTable(int index) => _upgradeTables[index];

    /// <summary>Notes that a level of this type was bought.</summary>
    public void SetUpgradeLevel(UpgradeType upgradeType) => _upgraded.Add(upgradeType);

    protected override void OnCreated()
    {
        base.OnCreated();
        _smithItem.SetData(this);
        // The smith's row takes index 0 and is not pooled, so it gets its popup by the separate
        // call above.
        ListView.UseRows<UIPopupUpgradeItem>(row => row.SetData(this), _smithItem);
        _upgradeTables = Array.FindAll(
            TableManager.Instance.GetTableArray<UpgradeTable>(),
            row => row is { Category: CategoryType.Upgrade, IsSmithType: false });
    }

    protected override void ApplyPurchases()
    {
        _upgraded.ForEach(Apply);
        SeedManager.Instance.FixUpgradeIssues();
        if (_upgraded.Count > 0)
        {
            UIPopupUpgradeNoti.Instance.OpenUpgrade([.. _upgraded]);
        }
    }

    protected override void BuildLook(UIKit ui)
    {
        ListDialog(ui, "UpgradeTitle").WithRibbon(RibbonTone.Green);
        _smithItem = ui.Part<UIPopupUpgradeItemSmith>();
    }

    // The smith's odds are missing here: they change at each purchase.
    private static void Apply(UpgradeType type)
    {
        var hero = UnitManager.Instance.Player;
        // With no hero the stat updates are skipped, though APRate still updates the game world. A
        // type without a case does nothing here.
        switch (type)
        {
            case UpgradeType.APRate:
                hero?.UpdateAPUpgrade();
                UIGameWorld.Instance.UpdatePlayerAP();
                break;
            case UpgradeType.CriticalRate:
                hero?.UpdateCriticalRate();
                break;
            case UpgradeType.HPRate:
                hero?.UpdateBasicHP();
                break;
            case UpgradeType.ExpRate:
                TableManager.Instance.UpdateUpgradeExp();
                break;
            case UpgradeType.ChargeCoolRate:
                TableManager.Instance.UpdateChargeCooldown();
                break;
        }
    }
}
