/*
 * Checks the daily check-in: its streak, its pay, its reminder and its countdown to midnight. The
 * test class passes itself to the game as the notifier, so scheduled reminders land in a list as
 * the server time at which they fall due. Tests set up a streak, open the popup, take the reward
 * and compare the account after a relaunch.
 */
using Quorvane.Game.Application.Services;
using Quorvane.Game.Tests.Data;

namespace Quorvane.Game.Tests.UI.Checkin;

public sealed class CheckinTests : OfferTest, INotifier, IDisposable
{
    private readonly TestGame _game;
    private readonly List<DateTime> _reminders = [];

    public CheckinTests() => _game = Veteran(new() { WithPlatform = platform => platform with { Notifier = this } });

    public void Dispose() => _game.Dispose();

    void INotifier.Schedule(int id, string title, string text, TimeSpan delay) =>
        _reminders.Add(Account.ServerTime.Now + delay);

    /// <summary>
    /// Cancelling empties the whole list whatever the ID, so the single reminder asserted later is
    /// the one still standing.
    /// </summary>
    void INotifier.Cancel(int id) => _reminders.Clear();

    /// <summary>
    /// Gems are 10 times the day, up to 60, and the pass doubles them: day 3 with it pays 3 * 10 *
    /// 2 = 60. Days 7 and 21 add a weapon, two with the pass. Two days away break a streak of 20,
    /// and it starts over at day 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 1, 10, 0)]
    [InlineData(2, 1, true, 3, 60, 0)]
    [InlineData(5, 1, false, 6, 60, 0)]
    [InlineData(6, 1, false, 7, 60, 1)]
    [InlineData(20, 1, true, 21, 120, 2)]
    [InlineData(20, 2, false, 1, 10, 0)]
    public void A_check_in_pays_once_by_the_length_of_the_streak(
        int streak, int daysAway, bool takesPass, int day, int gems, int weapons)
    {
        if (streak > 0)
        {
            _game.ReturnWithStreak(streak, daysAway);
        }

        TestTables.Set(SystemTable.ValueType.DailyCheckinGem, 10);
        Open(_game, "Checkin");
        Assert.Contains($"{day}-Day", _game.Texts);
        if (takesPass)
        {
            _game.Click("PassUnlock");
            _game.Click("TakePass");
            Assert.False(HasButton("PassUnlock"));
        }

        DoubleClick(_game, "TakeCheckin");
        Assert.False(_game.Feature("Checkin").HasNotice);
        var midnight = Account.ServerTime.Now.Date.AddDays(1);
        Assert.Equal(midnight.AddSeconds(10), Assert.Single(_reminders), TimeSpan.FromSeconds(0.1));
        AssertAtRest(_game);

        Relaunch(_game);
        Assert.Equal((day, gems), (ShopSave.LastCheckinCount.Value, Wallet.Gem.Value));
        Assert.Equal(
            Enumerable.Repeat((11, ExpManager.Instance.Level), weapons),
            _game.Smithy.Select(weapon => (weapon.Grade, weapon.Level.Value)));
        Open(_game, "Checkin");
        Assert.False(HasButton("TakeCheckin"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    [InlineData(7, 7)]
    [InlineData(20, 7)]
    public void Each_day_of_the_streak_before_the_one_due_wears_a_plus(int streak, int pluses)
    {
        // A streak of 5 marks the first five of the seven slots. From 7 on all seven stay marked,
        // as with 20.
        if (streak > 0)
        {
            _game.ReturnWithStreak(streak, daysAway: 1);
        }

        Open(_game, "Checkin");

        var marked = World.FindAll<UICheckinSlot>().Select(slot => slot.SceneObject.GetAllInChildren<Image>()
            .Any(image => image.Sprite?.Name == "UI_IconPlus" && image.SceneObject.IsActiveInHierarchy));
        Assert.Equal(Enumerable.Range(0, 7).Select(day => day < pluses), marked);
    }

    [Fact]
    public void The_popup_counts_down_to_midnight_and_then_offers_the_next_day()
    {
        ShopSave.SetDailyCheckinData(3);
        var now = Account.ServerTime.Now;
        // The time away ends 40 seconds before midnight: from 10:00:00 that is 13:59:20.
        Relaunch(_game, away: now.Date.AddDays(1).AddSeconds(-40) - now);
        Open(_game, "Checkin");
        Assert.Contains("3-Day", _game.Texts);

        _game.PlayUntil(() => _game.Texts.Contains("00:00:09"), 40);
        Assert.False(HasButton("TakeCheckin"));
        // Twelve seconds from 00:00:09 end about three seconds into the next day, with the popup
        // still open.
        _game.Play(12);

        Assert.Contains("4-Day", _game.Texts);
        Assert.True(HasButton("TakeCheckin"));
        Assert.True(_game.Feature("Checkin").HasNotice);
    }
}
