/*
 * Covers the popups that can appear over any screen: message, toast, busy indicator and ad. They
 * are opened through their shared instances over a blank game, and their answers are collected in
 * order in one list, so a missing or repeated answer shows up there. Many tests end by checking
 * that the gates are at rest, which means that no pause or block is left behind.
 */
using Quorvane.Backend;

namespace Quorvane.Game.Tests.UI;

public sealed class CommonPopupTests : IDisposable
{
    private readonly TestGame _game = TestGame.Blank();
    private readonly List<bool> _answers = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_message_pauses_until_its_button_says_yes_or_the_back_key_says_no()
    {
        UIPopupMessage.Instance.OpenPopup("First", _answers.Add);
        Assert.Equal(0, Clock.Scale);
        _game.Click("Confirm");

        UIPopupMessage.Instance.OpenPopup("Second", _answers.Add);
        _game.Strike(Key.Escape);

        Assert.Equal([true, false], _answers);
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
    }

    [Fact]
    public void A_message_that_its_answer_opens_again_stays_and_keeps_the_pause()
    {
        // The answer opens the same popup again while it is being answered. The close that follows
        // the click must not take the new message or its pause away.
        UIPopupMessage.Instance.OpenPopup("Banned", _ => UIPopupMessage.Instance.OpenPopup("Still banned"));
        var popup = UIPopupMessage.Instance;
        _game.Click("Confirm");

        Assert.Same(popup, UIPopupMessage.Instance);
        Assert.Contains("Still banned", _game.Texts);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void A_backend_error_shows_its_name_its_message_and_where_it_came_from()
    {
        var error = new BackendError(default, "No route");
        UIPopupMessage.Instance.OpenErrorPopup(error, null, "Account/ServerTime", "GetServerTime", 48);
        Assert.Contains($"{error.Code}\nNo route\nCODE:SEge48", _game.Texts);
    }

    /// <summary>
    /// The same text again does not restart the clock, so "Saved" goes 4 seconds after it first
    /// came. A new text at second 2 starts another 4, which makes 6.
    /// </summary>
    [Theory]
    [InlineData("Saved", 4)]
    [InlineData("Another", 6)]
    public void A_toast_lasts_four_seconds_from_the_last_new_text(string second, float goneAt)
    {
        UIPopupToast.Instance.ShowText("Saved");
        _game.Play(2);
        UIPopupToast.Instance.ShowText(second);
        // Two seconds have passed already, so this stops 0.1 seconds before the end: 2 + 1.9 = 3.9
        // for the first case. The 0.2 seconds played later cross it.
        _game.Play(goneAt - 2.1);

        Assert.Equal([second], _game.Texts);
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
        _game.Play(0.2);
        Assert.False(UIPopupToast.HasInstance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_toast_is_not_restarted_either_and_goes_like_any_other(bool followsAnother)
    {
        if (followsAnother)
        {
            UIPopupToast.Instance.ShowText("Saved");
        }

        UIPopupToast.Instance.ShowText("");
        _game.Play(2);
        Assert.True(UIPopupToast.IsOpenedTry);
        // Repeating the empty text at second 2 must not add time, as the toast has to be gone at
        // 4.1. After "Saved" it counts as a new text, but at second 0, so the end is the same.
        UIPopupToast.Instance.ShowText("");
        _game.Play(2.1);

        Assert.False(UIPopupToast.HasInstance);
    }

    [Fact]
    public void A_toast_stays_on_top_but_lets_clicks_and_the_back_key_through()
    {
        UIPopupToast.Instance.ShowText("Saved");
        UIPopupMessage.Instance.OpenPopup("First", _answers.Add);
        // The last text is the topmost, so the toast lies above the message although it was opened
        // first.
        Assert.Equal("Saved", _game.Texts[^1]);
        _game.Strike(Key.Escape);
        UIPopupMessage.Instance.OpenPopup("Second", _answers.Add);
        _game.Click("Confirm");

        Assert.Equal([false, true], _answers);
        Assert.True(UIPopupToast.IsOpenedTry);
    }

    [Fact]
    public void The_indicator_blocks_everything_once_however_often_it_is_opened()
    {
        UIPopupMessage.Instance.OpenPopup("Below", _answers.Add);
        _game.Play(0.5);
        UIPopupIndicator.Instance.OpenPopup();
        UIPopupIndicator.Instance.OpenPopup();
        // The click goes to the place on the screen where Confirm lies, so the indicator above can
        // catch it.
        _game.Click(_game.Button("Confirm").Rect.ScreenCenter);
        _game.Strike(Key.Escape);
        Assert.Empty(_answers);

        UIPopupIndicator.ForceClose();
        // The second close finds no indicator and must do no harm.
        UIPopupIndicator.ForceClose();
        _game.Click("Confirm");
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
    }

    [Fact]
    public void An_ad_rewards_only_the_player_who_lets_it_run_out()
    {
        // The first ad runs past its length and rewards by itself. The second is closed half a
        // second early and the third after one second, and both answer false.
        Watch(seconds: UIPopupAdCard.Seconds + 0.1);
        Watch(seconds: UIPopupAdCard.Seconds - 0.5);
        _game.Click("Close");
        Watch(seconds: 1);
        _game.Strike(Key.Escape);

        Assert.Equal([true, false, false], _answers);
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);

        void Watch(double seconds)
        {
            AdsManager.Instance.Show(_answers.Add);
            _game.Play(seconds);
        }
    }

    [Fact]
    public void The_back_key_that_dismisses_an_ad_leaves_the_popup_that_offered_it()
    {
        UIPopupMessage.Instance.OpenPopup("Offer");
        AdsManager.Instance.Show(_answers.Add);
        _game.Play(1);
        // One press must dismiss the ad alone and not also reach the message beneath it.
        _game.Strike(Key.Escape);

        Assert.Equal([false], _answers);
        Assert.True(UIPopupMessage.IsOpenedTry);
    }
}
