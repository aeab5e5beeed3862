/*
 * Photographs the popups around the shop, the heroes and the settings by playing short scripts in
 * test games. Shoot pairs each scene name with a method, gives that method a fresh game and hands
 * it a callback that lets the game run on before the studio takes the picture. The methods steer
 * the game by the names of its buttons, so each click relies on what the clicks before it left
 * open. Repertoire finds the class by reflection and creates it without arguments, so it must keep
 * a parameterless constructor.
 */
using Quorvane.Tools.Play;
using static Quorvane.Game.Data.Rows.CatStoneTable;

namespace Quorvane.Tools.Shots;

/// <summary>The shop and the other offers, the check-in, the heroes and the settings.</summary>
public sealed class ShopShots : IShotSet
{
    /// <summary>
    /// HeroRow takes this number as it is, while AddCharacter takes one less: hero 4 is added as 3.
    /// </summary>
    private const int TrialHero = 4;

    public void Shoot(Studio studio)
    {
        (string Name, Action<TestGame, Action<string?>> Play)[] scenes =
        [
            ("shop", Shop), ("offers", Offers), ("cat-stone", CatStones), ("checkin", Checkin), ("heroes", Heroes),
            ("settings", Settings),
        ];
        foreach (var (name, play) in scenes)
        {
            // The name is what the studio's filter sees and what the files start with: the moment
            // "empty" of the shop goes to "popup-shop-empty.png", and a null moment to
            // "popup-shop.png".
            studio.Scene($"popup-{name}", () =>
            {
                // The game is disposed when the scene ends, even if a click throws, so no scene
                // inherits a running game from the one before.
                using var game = TestGame.OnQuietStage();
                play(game, moment =>
                {
                    // The wait comes before the picture so that the last click can take effect.
                    // "obtained" gets the shorter wait of 0.4, and other moments, null included,
                    // get 1.1.
                    game.Play(moment == "obtained" ? 0.4 : 1.1);
                    studio.Snap(moment);
                });
            });
        }
    }

    private static void Shop(TestGame game, Action<string?> snap)
    {
        game.Click("Shop");
        game.Click("Take1");
        game.Play(2);
        snap("empty");
        game.Click("Close");
        // The level is raised between two visits, so the shop has to be closed and opened again
        // for the later pictures to show it at level 60.
        ExpManager.Instance.SetLevel(60);
        game.Click("Shop");
        snap(null);
        game.Scroll(game.Button("Take2"), -30);
        snap("end");
    }

    private static void Offers(TestGame game, Action<string?> snap)
    {
        UIPopupAutoMerge.Instance.OpenPopup();
        game.Play(0.6);
        snap("auto-merge");
        game.Click("Close");
        // This steps through the enum's numeric values with both ends included, so a product
        // inserted between the two gets a picture as well, named after its member.
        for (var pass = ShopTable.Product.StagePass; pass <= ShopTable.Product.RemoveAds; pass++)
        {
            UIPopupBuyPass.Instance.OpenBuyPass(pass, _ => { });
            snap($"{pass}");
            game.Click("Close");
        }
    }

    private static void CatStones(TestGame game, Action<string?> snap)
    {
        game.EquipWeapon(1112);
        CatStoneTable[] offers =
        [
            new() { Type = CatStoneType.WeaponClone, Parameter = new(12), Gem = new(400) },
            new() { Type = CatStoneType.SoulLevelUP, AD = new(1) },
            new() { Type = CatStoneType.LevelUP, Free = new(1) },
            new() { Type = CatStoneType.BlazeStone, Parameter = new(10), ShopID = new(202) },
            new() { Type = CatStoneType.FiveStar, Parameter = new(1), Free = new(1) },
        ];
        foreach (var offer in offers)
        {
            game.ThrowCatStone(offer);
            // The type names the file, so two offers of one type in the list would write to the
            // same picture.
            snap($"{offer.Type}");
            game.Strike(Key.Escape);
        }
    }

    private static void Checkin(TestGame game, Action<string?> snap)
    {
        game.ReturnWithStreak(3, daysAway: 1);
        game.Click("Checkin");
        snap(null);
        game.Click("TakeCheckin");
        game.Play(2);
        game.Click("Checkin");
        snap("done");
        game.ReturnWithStreak(11, daysAway: 1);
        game.Click("Checkin");
        game.Click("PassUnlock");
        game.Click("TakePass");
        snap("weapon");
    }

    private static void Heroes(TestGame game, Action<string?> snap)
    {
        game.LevelUpTo(5);
        game.Play(3);
        game.SetGems(1300);
        AccountManager.Instance.AccountSaveCharacter.AddCharacter(TrialHero - 1, hours: 24);
        game.Click("Character");
        snap(null);
        game.Click("Recruit", game.HeroRow(TrialHero));
        snap("trial");
        game.Click("TakeShort");
        snap("obtained");
        game.Play(2);
        snap("borrowed");
        foreach (var id in (int[])[8, 12, 15, 18])
        {
            // The row that is returned goes unused here; the call is made for what it does to the
            // list before the picture.
            game.HeroRow(id);
            snap($"at-{id}");
        }
    }

    private static void Settings(TestGame game, Action<string?> snap)
    {
        Platform.Current.Settings.CommunityUrl = "https://example.org/quorvane";
        game.OpenSettings();
        game.Click("Vibrate");
        snap(null);
        game.Click("CouponTitle");
        snap("coupon");
        game.Type("EMBERHART");
        // Typing leaves the caret after the ninth letter, and four steps left put it after the
        // fifth, so the picture shows it inside the text.
        Enumerable.Range(0, 4).ToList().ForEach(_ => game.Strike(Key.Left));
        snap("coupon-caret");
        game.Click("CouponRedeem");
        // The message is awaited rather than given a fixed time, since the picture and the click
        // on Confirm both need it open.
        game.PlayUntil(() => UIPopupMessage.IsOpenedTry);
        snap("wrong-coupon");
        game.Click("Confirm");
        game.Click("Close");
        game.Click("Language");
        snap("languages");
        game.Click("Close");
        game.Click("Close");
        UIPopupRating.Instance.OpenPopup();
        game.Click("Star3");
        snap("rating");
    }
}
