/*
 * Opens a treasure room with prize limits set in the tables, takes the treasure by claiming it or
 * through an ad, and compares the wallet before and after.
 */
using Quorvane.Game.Tests.Data;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.Modes;

public sealed class TreasureTests : SideModeTest
{
    /// <summary>
    /// Amounts are rounded down to tens: a roll from 41 to 49 gems pays 40, and 777 gold pays 770.
    /// The ad doubles the rounded amount, giving 80.
    /// </summary>
    [Theory]
    [InlineData(SceneType.GameTreasure, "Claim", 40, 0)]
    [InlineData(SceneType.GameTreasure, "PlayAd", 80, 0)]
    [InlineData(SceneType.GameTreasureGold, "Claim", 0, 770)]
    public void The_chest_pays_a_round_amount_once(SceneType room, string button, int gems, int gold)
    {
        using var game = OpenChest(room);
        var before = (Gems: Wallet.Gem.Value, Gold: Wallet.Gold.Value);

        ClickRepeatedly(game, button);
        game.PlayUntilMainStage();

        Assert.Equal((before.Gems + gems, before.Gold + gold), (Wallet.Gem.Value, Wallet.Gold.Value));
    }

    [Fact]
    public void An_ad_that_is_closed_early_leaves_the_treasure_to_be_taken()
    {
        using var game = OpenChest(SceneType.GameTreasure);
        var before = Wallet.Gem.Value;

        game.Click("PlayAd");
        game.Play(1);
        // Escape closes the ad after one second. That pays nothing and uses up none of the day's
        // ads, and the plain claim still works.
        game.Strike(Key.Escape);
        game.Play(1);
        Assert.Equal(before, Wallet.Gem.Value);
        game.Click("Claim");

        Assert.Equal(before + 40, Wallet.Gem.Value);
        Assert.Equal(Tables.DayAdsCount, Account.AccountSaveShop.DStoneAdCount.LeftToday);
    }

    private static TestGame OpenChest(SceneType room)
    {
        var game = TestGame.InMode(room, _ =>
        {
            TestTables.Set(Constant.DStoneTreasureGemMin, 41);
            TestTables.Set(Constant.DStoneTreasureGemMax, 49);
            // Equal limits leave the roll no choice.
            TestTables.Set(Constant.DStoneTreasureGoldMin, 777);
            TestTables.Set(Constant.DStoneTreasureGoldMax, 777);
        });
        game.Play(2);
        return game;
    }
}
