/*
 * Visits the upgrade popup while some row is within reach, and buys one level per call. The
 * cheapest row is worked out afresh each time, so the visit ends once none is left.
 */
namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Buys the cheapest upgrade that the purse allows, over and over.</summary>
public sealed class BuyUpgrades() : Errand<UIPopupUpgrade>("Upgrade", everySeconds: 100)
{
    protected override bool IsWorthAVisit => CheapestRow() is not null;

    protected override bool IsPressing => Sight.HasQuest(QuestTable.QuestType.UseUpgrade);

    protected override bool TryActIn(UIPopupUpgrade popup, Hand hand)
    {
        if (CheapestRow() is not { } row)
        {
            return false;
        }

        hand.ClickInRow(popup, row, "Buy");
        return true;
    }

    private static int? CheapestRow()
    {
        // Smith rows are filtered out here because only the current one competes, prepended below.
        var stats = Sight.Tables.GetTableArray<UpgradeTable>()
            .Where(row => row is { Category: UpgradeTable.CategoryType.Upgrade, IsSmithType: false });
        return Offers.Cheapest(
            stats.Prepend(UIPopupUpgradeItemSmith.GetCurrentTable())
                .Select(row => Offers.NextLevel(row, Sight.Accounts.AccountSaveUpgrade.GetUpgradeLevel(row.ID))));
    }
}
