/*
 * Plays through the offers that a cat stone brings: paid, free, for an ad or from the shop. Most
 * tests throw a stone with a row of their own making, which opens the offer popup, then click or
 * leave it and read the account. One test skips the popup and draws offers directly, to see which
 * rows are considered at all. They start from a veteran's game, except the last, which swaps it
 * for a new player's.
 */
using Quorvane.Game.Tests.Data;
using static Quorvane.Game.Data.Rows.CatStoneTable;

namespace Quorvane.Game.Tests.UI.Shop;

public sealed class CatStoneTests : OfferTest, IDisposable
{
    private readonly TestGame _game = Veteran();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_clone_waits_for_enough_gems_is_paid_once_and_is_a_true_copy()
    {
        _game.EquipWeapon(OwnGroup + 12, level: 7, skills: 2, transcend: 3);
        TestTables.Put<ShopTable>("ID,Type,Gem", "220,Normal,5");
        _game.SetGems(35);
        // The clone costs 40 and the purse holds 35, so the first click on Buy may not take
        // anything. The pack adds the missing 5, which leaves 40 - 40 = 0 after the purchase.
        _game.ThrowCatStone(new() { Type = CatStoneType.WeaponClone, Parameter = new(12), Gem = new(40) });

        _game.Click("Buy");
        Assert.Equal((35, 0), (Wallet.Gem.Value, _game.Smithy.Count));

        _game.Click("GemPack");
        Assert.False(HasButton("GemPack"));
        DoubleClick(_game, "Buy");
        // The player is taken to the smithy, where the clone lies.
        Assert.Equal(SeedStage.Space.Smith, SeedStage.Instance.SpaceValue);
        AssertAtRest(_game);

        // The clone is compared only after a relaunch, so its level, skills and transcend must
        // have been saved and not merely shown.
        Relaunch(_game);
        var clone = Assert.Single(_game.Smithy).ToData();
        Assert.Equal((OwnGroup + 12, 7, 3), (clone.SeedID, clone.SeedLevel, clone.Transcend));
        Assert.Equal(Wallet.EquipWeapon.Skills, clone.Skills);
        Assert.Equal(0, Wallet.Gem.Value);
    }

    [Fact]
    public void A_timed_bonus_from_the_shop_runs_once_and_not_twice()
    {
        TestTables.Put<ShopTable>("ID,Type,Gem", "201,CatStone,31");
        // The offer points to shop row 201, and that row carries the stone's ID, 31, in its Gem
        // column. The parameter 10 becomes ten minutes.
        _game.ThrowCatStone(new() { ID = 31, Type = CatStoneType.Exp, Parameter = new(10), ShopID = new(201) });
        DoubleClick(_game, "Claim");

        var bonus = Assert.Single(Account.AccountSaveUpgrade.GetHasCatStones());
        Assert.Equal(10, bonus.RemainOwnTime.TotalMinutes, 0.1);
        AssertAtRest(_game);
    }

    [Fact]
    public void A_soul_rises_for_a_whole_ad_and_one_cut_short_leaves_the_offer_open()
    {
        Account.AccountSaveSoul.SetSoulLevel(OwnGroup, 1);
        _game.ThrowCatStone(new() { Type = CatStoneType.SoulLevelUP, AD = new(1) });
        Assert.Contains(_game.Texts, text => text.Contains("level 1 to 2"));

        _game.Click("PlayAd");
        _game.Play(1);
        // Escape one second into the ad breaks it off. The soul stays at level 1 and PlayAd can be
        // clicked again below.
        _game.Strike(Key.Escape);
        _game.Play(1);
        Assert.Equal(1, Account.AccountSaveSoul.GetSoulLevel(OwnGroup));

        _game.Click("PlayAd");
        _game.PlayUntil(() => UIPopupSoulNoti.IsOpenedTry);
        Assert.Equal(2, Account.AccountSaveSoul.GetSoulLevel(OwnGroup));
        Assert.False(UIPopupCatStone.HasInstance);
    }

    [Fact]
    public void The_back_key_forfeits_a_level_that_the_free_button_gives()
    {
        var level = ExpManager.Instance.Level;
        var offer = new CatStoneTable { Type = CatStoneType.LevelUP, Free = new(1) };
        _game.ThrowCatStone(offer);
        // Leaving by the back key drops the offer: nothing lands on the board and no level is
        // under way.
        _game.Strike(Key.Escape);
        Assert.Empty(_game.Board);
        Assert.False(ExpManager.Instance.IsLevelUp);
        AssertAtRest(_game);

        _game.ThrowCatStone(offer);
        _game.Click("Free");
        // The level does not rise within the click, so the game plays on until it has.
        _game.PlayUntil(() => ExpManager.Instance.Level == level + 1);
    }

    [Fact]
    public void A_stone_is_drawn_only_among_what_would_be_of_use_and_a_clone_is_priced_by_its_grade()
    {
        // Row 1 is a clone of another grade than the weapon's 5, and row 6 asks for a level that
        // no player reaches, so neither may be drawn.
        TestTables.Replace<CatStoneTable>("ID,Type,Parameter,Level,Free",
            "1,WeaponClone,1,1,1", "2,WeaponClone,5,1,1", "3,SoulLevelUP,1,1,1", "4,LevelUP,1,1,1", "5,Exp,1,1,0",
            $"6,Gem,1,{Tables.MaxPlayerLevel + 1},1");
        Assert.Equal([2, 3, 4, 5], Drawn(OwnGroup + 5));
        // The default weapon gives no use for a clone or a soul level, which leaves rows 4 and 5.
        Assert.Equal([4, 5], Drawn(Tables.PlayerDefaultWeaponID));

        Account.AccountSaveSoul.SetSoulLevel(OwnGroup, Tables.MaxSoulLevel);
        Wallet.SetLevelExp(Tables.MaxPlayerLevel, 0);
        // At the highest soul and player level rows 3 and 4 would give nothing, so they drop out
        // as well.
        Assert.Equal([2, 5], Drawn(OwnGroup + 5));

        static int[] Drawn(int weaponID) =>
        [
            .. Enumerable.Range(0, 80)
                .Select(_ => CatStoneOffer.Draw(Tables.RequireTable<WeaponTable>(weaponID))!.Row.ID).Distinct().Order(),
        ];
    }

    [Fact]
    public void A_new_player_is_made_an_offer_and_one_with_no_price_has_no_button()
    {
        // The veteran's game has to end before another starts, as both would use the same
        // managers. Dispose runs on it again after the test, so a second call must do no harm.
        _game.Dispose();
        using var game = TestGame.OnQuietStage();
        game.ThrowCatStone(new() { Type = CatStoneType.Gem, Parameter = new(10) });

        // The offer names no gems, ad, free or shop price, so there is nothing to click.
        Assert.Empty(UIPopupCatStone.Instance.SceneObject.GetAllInChildren<Button>());
        Assert.Contains("Double gems for 10 min!", game.Texts);
    }
}
