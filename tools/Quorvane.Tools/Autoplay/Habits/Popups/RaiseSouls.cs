/*
 * Buys the cheapest soul level that can be spared, or opens the box when there is none; each call
 * makes one move, and false lets Errand close the popup.
 */
namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Opens the soul box whenever it can, and raises the souls that it has woken.</summary>
public sealed class RaiseSouls() : Errand<UIPopupSoul>("Soul", everySeconds: 60)
{
    private const int BoxRow = 0;

    protected override bool IsWorthAVisit => CanOpenBox || Cheapest(Sight.Tables.WeaponGroups) is not null;

    private static bool CanOpenBox => Sight.Save.SoulStone.Value >= Sight.Tables.SoulBoxCost;

    protected override bool TryActIn(UIPopupSoul popup, Hand hand)
    {
        var listed = Enumerable.Range(0, Sight.Tables.WeaponGroups.Length).Select(popup.GetWeaponGroup);
        // The box holds row 0, so place 2 among the groups is row 3; a missing place stays null
        // through the addition.
        if ((Cheapest(listed) + 1 ?? (CanOpenBox ? BoxRow : null)) is not { } row)
        {
            return false;
        }

        hand.ClickInRow(popup, row, "Buy", "SoulBoxOpen");
        return true;
    }

    private static int? Cheapest(IEnumerable<int> groups)
    {
        var prices = Sight.Tables.GetTableArray<UpgradeTable>()
            .First(row => row.Category == UpgradeTable.CategoryType.SoulUpgrade);
        // A null price for level 0 rules that soul out yet keeps its place, so later indexes still
        // match the rows.
        return Offers.Cheapest(groups
            .Select(Sight.Accounts.AccountSaveSoul.GetSoulLevel)
            .Select(level => level > 0 ? Offers.NextLevel(prices, level) : null));
    }
}
