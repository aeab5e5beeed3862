/*
 * Checks that what the shop grants reaches the saved data. One test buys each row of the shop
 * table and compares the text of the local saves before and after. The other buys a weapon clone
 * and compares the resulting board seed with the equipped weapon.
 */
using static Quorvane.Game.Data.Rows.CatStoneTable;

namespace Quorvane.Game.Tests.Accounts;

public sealed class ShopGrantTests : AccountTest
{
    [Fact]
    public void Every_row_of_the_shop_grants_something_that_is_saved()
    {
        foreach (var type in Enum.GetValues<ShopTable.Product>())
        {
            using var game = TestGame.OnQuietStage();
            // A weapon is equipped first, in each fresh game, so that rows acting on the equipped
            // weapon have one to work with.
            Wallet.SetEquipWeapon(new(Tables.WeaponGroups[0] + 1, 1, 0, null));

            // What is granted for good comes last: after it, more time changes nothing.
            var rows = Tables.GetTableArray<ShopTable>().Where(row => row.Type == type);
            foreach (var row in rows.OrderByDescending(row => row.Time.Value))
            {
                var before = Files(game);
                Wallet.AddShopItem(row, "coupon");
                Assert.True(before != Files(game), $"Shop row {row.ID} changed nothing.");
            }
        }
    }

    [Fact]
    public void The_clone_lands_on_the_board_with_all_that_the_equipped_weapon_has()
    {
        using var game = TestGame.OnQuietStage();
        TestTables.Put<CatStoneTable>("ID,Type", $"900,{CatStoneType.WeaponClone}");
        Wallet.SetEquipWeapon(new(Tables.WeaponGroups[0] + 6, 12, 2, [new(Tables.AdditionalSkillTables[0].ID, 4)]));

        Wallet.AddShopItem(new ShopTable { Type = ShopTable.Product.CatStone, Gem = new(900) }, "catStone");
        Account.AccountSaveSeed.RefillFromBoard();

        // The comparison is of JSON text, so level, count and additional skills must all match,
        // not just the weapon's ID.
        Assert.Equal(Json.Write(Wallet.EquipWeapon), Json.Write(Account.AccountSaveSeed.Seeds[^1]));
    }

    private static string Files(TestGame game)
    {
        SaveLocally(game);
        // The range leaves out the first and the last name of the enum.
        return string.Concat(Enum.GetNames<AccountSave.SaveKey>()[1..^1].Select(LocalSaveManager.Load));
    }
}
