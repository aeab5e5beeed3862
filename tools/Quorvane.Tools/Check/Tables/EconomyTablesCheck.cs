/*
 * Checks the upgrades, shop items, characters and special offers, and the links by which one table
 * sells what another describes. A shop row that grants a character or an offer carries the granted
 * ID in its Gem column, and Grants tests that link for both. Run takes the tables one after
 * another, and the order of the checks does not matter because they share nothing but the report.
 * The tables must be loaded first.
 */
using CatStoneType = Quorvane.Game.Data.Rows.CatStoneTable.CatStoneType;
using Product = Quorvane.Game.Data.Rows.ShopTable.Product;
using UpgradeType = Quorvane.Game.Data.Rows.UpgradeTable.UpgradeType;

namespace Quorvane.Tools.Check.Tables;

/// <summary>Everything that can be bought, borrowed or taken has its rows.</summary>
internal sealed class EconomyTablesCheck(CheckReport report) : ContentCheck(report)
{
    /// <summary>
    /// A Time of 0 marks the permanent purchase, and a Time above 0 the timed one.
    /// </summary>
    private const int PermanentAutoMerge = 90;
    private const int TimedAutoMerge = 91;
    private const int GemPack = 220;

    public override void Run()
    {
        CheckUpgrades();
        CheckShop();
        // Max is the end marker and not a character, so IDs run from 1 to the number before it.
        Report.ExpectRows<CharacterTable>(OneTo((int)CharacterTable.Type.Max - 1));
        Report.Expect<CharacterTrialTable>(Rows<CharacterTrialTable>().Length > 0, "must have rows");
        Array.ForEach(Rows<CharacterTable>(), CheckCharacter);
        CheckCatStones();
    }

    /// <summary>
    /// For these products Gem holds the ID of what is granted, not an amount. A missing item gives
    /// false.
    /// </summary>
    private static bool Grants(ShopTable? item, Product type, int id) => item?.Type == type && item.Gem.Value == id;

    private void CheckUpgrades()
    {
        var byCategory = Rows<UpgradeTable>().ToLookup(row => row.Category);
        Report.Expect<UpgradeTable>(byCategory.Contains(UpgradeTable.CategoryType.SoulUpgrade), "needs a SoulUpgrade");
        // Sorting by type lets one comparison find both missing and doubled types, and sets the
        // order in which the loop below lowers the share.
        var upgrades = byCategory[UpgradeTable.CategoryType.Upgrade].OrderBy(row => row.Type).ToArray();
        Report.Expect<UpgradeTable>(
            upgrades.Select(row => row.Type).SequenceEqual(Enum.GetValues<UpgradeType>()[..(int)UpgradeType.Max]),
            "needs exactly one Upgrade row of each type");

        // Each smith upgrade at its top level may reach at most what the smith upgrade before it
        // reaches, and the first at most 100. Tops of 60, 40 and 50 fail at the third, since 50 is
        // above 40.
        var share = 100f;
        foreach (var row in upgrades)
        {
            // The bonus at the level cap: 0.5 per level over 80 levels gives 40.
            var most = row.Value.Value * row.MaxLevel.Value;
            Report.Expect(row.Cost > 0, row, nameof(row.Gold), "needs a price in gold or gems");
            Report.Expect(row.Cost <= row.MaxCost.Value, row, nameof(row.MaxCost), "is below the price");
            Report.Expect(row.Type != UpgradeType.ChargeCoolRate || most < 100, row, nameof(row.Value), "reaches 100%");
            if (row.IsSmithType)
            {
                Report.Expect(most <= share, row, nameof(row.Value), $"must not add up to more than {share}%");
                share = most;
            }
        }
    }

    private void CheckShop()
    {
        Report.Expect<ShopTable>(
            Tables.GetTable<ShopTable>(PermanentAutoMerge) is { Type: Product.AutoMerge, Time.Value: 0 }
            && Tables.GetTable<ShopTable>(TimedAutoMerge) is { Type: Product.AutoMerge, Time.Value: > 0 },
            $"rows {PermanentAutoMerge} and {TimedAutoMerge} must be permanent and timed automatic merging");
        Report.Expect<ShopTable>(
            Tables.GetTable<ShopTable>(GemPack) is { Type: Product.Normal, Gem.Value: > 0 },
            $"row {GemPack} must give gems");
        // StagePass serves as an index here, which holds while the values of Product run from 0
        // without gaps.
        foreach (var pass in Enum.GetValues<Product>()[(int)Product.StagePass..])
        {
            Report.Expect<ShopTable>(Rows<ShopTable>().Any(item => item.Type == pass), $"needs a row of type {pass}");
        }

        foreach (var item in Rows<ShopTable>())
        {
            // The row counts itself, so 1 means unique, and both rows of a duplicate are reported.
            var isUnique = Rows<ShopTable>().Count(other => other.ProductID == item.ProductID) == 1;
            Report.Expect(isUnique, item, nameof(item.ProductID), "is used twice");
        }
    }

    private void CheckCharacter(CharacterTable character)
    {
        if (character.SkillID != 0)
        {
            Report.ExpectLink<SkillTable>(character, nameof(character.SkillID), character.SkillID);
        }

        // A character without a trial row is sold for gems, so it needs a price, unless it is the
        // Knight. The offers below need a trial row, hence the return.
        if (character.CharacterTrialTable is not { } trial)
        {
            var isOwned = character.CharacterType == CharacterTable.Type.Knight;
            Report.Expect(isOwned || character.Gem.Value > 0, character, nameof(character.Gem), "needs a price");
            return;
        }

        ExpectOffer(nameof(trial.Shop2), trial.ShopTable2, isTimed: true);
        ExpectOffer(nameof(trial.ShopPermanent), trial.ShopTablePermanent, isTimed: false);
        // This offer is optional, and 0 means none. The two above are required.
        if (trial.Shop1 != 0)
        {
            ExpectOffer(nameof(trial.Shop1), trial.ShopTable1, isTimed: true);
        }

        // Grants comes first because it is false for a missing item, which keeps Time from being
        // read on null. The comparison with 0 is made before the one with isTimed.
        void ExpectOffer(string column, ShopTable? item, bool isTimed) => Report.Expect(
            Grants(item, Product.Character, trial.ID) && item!.Time.Value > 0 == isTimed,
            trial, column, $"must name a shop row that grants this character {(isTimed ? "for a time" : "for good")}");
    }

    private void CheckCatStones()
    {
        var offers = Rows<CatStoneTable>();
        var clones = offers.Where(row => row.Type == CatStoneType.WeaponClone).Select(row => row.Parameter.Value);
        // A clone offer names its grade in Parameter, and each grade from 1 to 16 without an offer
        // is reported separately.
        foreach (var grade in OneTo(ArsenalTablesCheck.TopWeaponGrade).Except(clones))
        {
            Report.Expect<CatStoneTable>(false, $"needs a WeaponClone row for grade {grade}");
        }

        Report.Expect<CatStoneTable>(
            offers.Any(row => row is { IsBuffType: true, Level.Value: <= 1 }), "needs a bonus at level 1");
        foreach (var row in offers)
        {
            // One of the three is enough: free uses, a price in gems or a shop item.
            var needsNoAd = row.Free.Value > 0 || row.Gem.Value > 0 || row.ShopID.Value > 0;
            Report.Expect(needsNoAd, row, nameof(row.Free), "needs a way to be taken while no ad is ready");
            // Zero means that the offer is not sold in the shop.
            Report.Expect(
                row.ShopID.Value == 0 || Grants(Tables.GetTable<ShopTable>(row.ShopID.Value), Product.CatStone, row.ID),
                row, nameof(row.ShopID), "must name a shop row that grants this offer");
        }
    }
}
