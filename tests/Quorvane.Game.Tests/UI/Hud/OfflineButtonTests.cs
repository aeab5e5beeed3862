/*
 * Checks that the ranking and arena buttons answer a failed leaderboard fetch with a message
 * ending in the matching code, and that neither popup is left open.
 */
using Quorvane.Game.Tests.Accounts;

namespace Quorvane.Game.Tests.UI.Hud;

public sealed class OfflineButtonTests
{
    [Theory]
    [InlineData("Ranking", "CODE:UIon717")]
    [InlineData("PVP", "CODE:UIon782")]
    public void A_leaderboard_that_cannot_be_fetched_shows_the_error_in_place_of_its_popup(string button, string code)
    {
        using var server = new TestServer();
        using var game = TestGame.OnQuietStage(server.Options);
        ExpManager.Instance.SetLevel(99);
        // Without this mark, a leaderboard fetched earlier could serve the button even with the
        // server stopped.
        AccountManager.Instance.AccountPVP.SetShouldRefreshLeaderboard();
        server.Stop();

        game.Click(button);
        game.PlayUntil(() => UIPopupMessage.IsOpenedTry);

        Assert.Contains(game.Texts, text => text.EndsWith(code, StringComparison.Ordinal));
        Assert.False(UIPopupRankTranscend.HasInstance || UIPopupPVP.HasInstance);
    }
}
