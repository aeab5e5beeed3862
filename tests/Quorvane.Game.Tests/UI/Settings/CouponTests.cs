/*
 * Redeems coupon codes through the settings screen, against both the coupon table and a test
 * server. The constructor starts a game connected to that server and opens the coupon popup, so
 * the tests begin by typing. A code that pays closes the popup, and one that fails opens a message
 * over it. Purse reads gems, blaze stones and gold, in that order.
 */
using Quorvane.Game.Tests.Accounts;
using Quorvane.Game.Tests.Data;

namespace Quorvane.Game.Tests.UI.Settings;

public sealed class CouponTests : OfferTest, IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestGame _game;

    public CouponTests()
    {
        _game = Veteran(_server.Options);
        OpenCoupons();
    }

    public void Dispose()
    {
        // The game goes first, as it is still connected to the server.
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_table_code_pays_in_any_letter_case_but_only_once()
    {
        _game.Type("gIfT");
        DoubleClick(_game, "CouponRedeem");
        Assert.Equal((7, 3, 0), Purse);
        Assert.False(UIPopupCoupon.HasInstance);

        // The second try comes after a relaunch, so the redemption has to be remembered in the
        // save and not just in memory.
        Relaunch(_game);
        OpenCoupons();
        Redeem("GIFT");
        Assert.True(Shows(_game, "CouponAlreadyRedeemed"));
        Assert.Equal((7, 3, 0), Purse);
    }

    [Fact]
    public async Task A_backend_code_grants_its_shop_row_once_however_often_enter_is_struck()
    {
        await _server.Admin.AddCouponAsync("BACKEND", "present");
        _game.Type("BACKEND");
        _game.Strike(Key.Enter);
        _game.Strike(Key.Enter);
        _game.PlayUntil(() => !UIPopupCoupon.HasInstance);
        // The extra time lets a second answer arrive, if the second Enter had sent one. It would
        // show as a double payment or a message.
        _game.Play(3);
        Assert.Equal((20, 0, 50), Purse);
        Assert.False(UIPopupMessage.HasInstance);

        _game.Click("CouponTitle");
        Redeem("BACKEND");
        Assert.True(Shows(_game, "CouponAlreadyRedeemed"));
        Assert.Equal((20, 0, 50), Purse);
    }

    [Fact]
    public void A_code_is_mended_where_a_click_or_the_arrows_put_the_caret()
    {
        _game.Type("FT");
        var field = UIPopupCoupon.Instance.SceneObject.GetInChildren<TextField>()!;
        var well = field.Rect.WorldArea;
        // A twentieth of the width from the left edge lies before the first letter, so the caret
        // goes to 0.
        _game.Click(field.Rect.Camera!.WorldToScreen(new Vector3(well.X + (well.Width / 20), well.Center.Y, 0)));
        _game.Type("GX");
        _game.Strike(Key.Left);
        _game.Strike(Key.Delete);
        _game.Type("I");
        Assert.Equal(("GIFT", 2), (field.Text, field.CaretIndex));

        _game.Click("CouponRedeem");
        _game.PlayUntil(() => !UIPopupCoupon.HasInstance);
        Assert.Equal((7, 3, 0), Purse);
    }

    [Theory]
    [InlineData("", "Type in a coupon code.")]
    [InlineData("WORTHLESS", "There is no such coupon.")]
    [InlineData("MISTYPED", "There is no such coupon.")]
    [InlineData("STRANGE", "Something went wrong.")]
    [InlineData("OFFLINE", "CODE:")]
    public async Task A_code_that_fails_gets_its_message_and_stays_to_be_corrected(string code, string message)
    {
        // This coupon exists on the server, but its product has no shop row, so it is found and
        // still cannot be granted. It is added before the server may be stopped.
        await _server.Admin.AddCouponAsync("STRANGE", "no_such_product");
        if (code == "OFFLINE")
        {
            _server.Stop();
        }

        Redeem(code);
        Assert.Contains(
            UIPopupMessage.Instance.SceneObject.GetAllInChildren<Label>(), label => label.Text.Contains(message));
        _game.Click("Confirm");

        // The typed code must survive the message, so that the player can correct it.
        Assert.Equal(code, UIPopupCoupon.Instance.SceneObject.GetInChildren<TextField>()!.Text);
        Assert.Equal((0, 0, 0), Purse);
        _game.Click("Close");
        _game.Click("Close");
        CloseToRest(_game);
    }

    private void OpenCoupons()
    {
        // GIFT pays 7 gems and 3 blaze stones. WORTHLESS has a row that pays nothing and is to be
        // treated like an unknown code.
        TestTables.Replace<CouponTable>("ID,Coupon,Gem,BlazeStone", "1,GIFT,7,3", "2,WORTHLESS,0,0");
        TestTables.Put<ShopTable>("ID,Type,ProductID,Gem,Gold", "50,Event,present,20,50");
        _game.OpenSettings();
        _game.Click("CouponTitle");
    }

    /// <summary>
    /// Works only for codes that are answered with a message, since it waits for one. A code that
    /// pays closes the popup without it.
    /// </summary>
    private void Redeem(string code)
    {
        _game.Type(code);
        _game.Click("CouponRedeem");
        _game.PlayUntil(() => UIPopupMessage.IsOpenedTry);
    }
}
