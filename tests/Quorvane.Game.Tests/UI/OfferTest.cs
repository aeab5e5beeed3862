using Quorvane.Game.Tests.UI.Lobby;

namespace Quorvane.Game.Tests.UI;

/// <summary>What the tests of the shop, the check-in, the heroes and the settings share.</summary>
public abstract class OfferTest : LobbyTest
{
    protected static AccountSaveShop ShopSave => Account.AccountSaveShop;

    protected static AccountSaveCharacter Heroes => Account.AccountSaveCharacter;

    /// <summary>Clicks a button, and at once the same spot again, whatever is there by then.</summary>
    protected static void DoubleClick(TestGame game, string button, Component? within = null)
    {
        game.Play(0.7);
        var target = game.Button(button, within);
        var spot = target.Rect.ScreenCenter;
        game.Click(target);
        game.Click(spot);
    }

    protected static void AssertAtRest(TestGame game)
    {
        game.Step(2);
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
    }

    protected static void Relaunch(TestGame game, TimeSpan away = default)
    {
        game.QuitAndRelaunch(away);
        game.PlayUntilMainStage();
        game.Quiet();
    }

    protected static void WatchAd(TestGame game)
    {
        game.Click("PlayAd");
        game.Play(UIPopupAdCard.Seconds + 3);
    }
}
