/*
 * Runs the account start-up against a real loopback server and checks what the player sees and
 * what the server stores. Most tests start a game on the shared server field, bend the server
 * (stopped, throttled, clock moved, title data changed), then play until the network is up or a
 * popup opens. Server state that the start-up reads has to be set before the game starts or
 * relaunches. The later tests stay online and look at login renewal, the order of answers and
 * event reports.
 */
using Quorvane.Backend.Http;
using Quorvane.Backend.Service;
using Quorvane.Server;

namespace Quorvane.Game.Tests.Accounts;

public sealed class StartupTests : AccountTest, IDisposable
{
    private const string OnePatch = """
        {"TablePatch":[{"TableName":"SystemTable","IDText":"StartEmberStoneCount","PropertyValue":"77"}]}
        """;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own server and
    /// empty in-memory database.
    /// </summary>
    private readonly TestServer _server = new();

    /// <summary>
    /// This is also a check: the server throws here if a game was throttled although the test never
    /// restricted it.
    /// </summary>
    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_start_up_announces_its_steps_in_order()
    {
        using var game = Online();
        Wallet.AddGem(1);
        game.QuitAndRelaunch();
        var codes = new List<string>();
        // Subscribing after the relaunch and before going online records the steps of the second
        // start-up only.
        EventAggregator.Instance.Subscribe<GameInitialize>(step => codes.Add(step.ProgressText));

        GoOnline(game);

        Assert.Equal(
            "AClo33 AClo56 AClo61 AClo37 AClo42 AClo88 AClo101 AClo123 TIlo18 TIlo29 TIlo33 TIlo24 TIpr58 TIpr68 "
            + "SEge22 SEge31 SEge35 AClo150 AClo17 AClo25 AClo29 AClo50 AClo155 "
            + "AClo15 AClo15 AClo15 AClo15 AClo15 AClo15 AClo15 ACup206 ACup220 ACup242 ACup245 "
            + "ACge199 ACge206 ACge209 ACge229 ACst77 ACst84",
            string.Join(' ', codes));
    }

    [Fact]
    public void Whichever_request_finds_the_server_gone_the_player_is_told_and_can_go_on()
    {
        using var game = Online(_server);
        _server.Me().Score(Statistics.PVP, 3);
        // Each round lets one more call through before the server goes: with 0 the very first call
        // fails, with 1 the second. The loop ends when a start-up finishes before its turn to fail
        // comes.
        for (var answered = 0; ; answered++)
        {
            game.KillAndRelaunch();
            var callsBefore = _server.Calls;
            _server.BeforeCall = () =>
            {
                // The hook runs before the call is counted, so equality means that exactly this
                // many calls were answered. The failed call is counted too, so the retry is past
                // the number and does not stop the server again.
                if (_server.Calls == callsBefore + answered)
                {
                    _server.Stop();
                }
            };
            Account.StartCoroutine(Account.StartNetwork());
            game.PlayUntil(() => UIPopupMessage.IsOpenedTry || Account.IsNetwork);
            if (Account.IsNetwork)
            {
                // The start-up makes eight calls, so all eight have been cut off once by now. A
                // call added to or taken from the start-up changes this number.
                Assert.Equal(8, answered);
                break;
            }

            Assert.Contains(game.Texts, text => text.StartsWith("ConnectionError\n", StringComparison.Ordinal));
            // The server comes back at the address it had, because its URL is kept from the first
            // start; the game's connection still points there.
            _server.Start();
            game.Click("Confirm");
            game.PlayUntil(() => Account.IsNetwork);
        }
    }

    [Fact]
    public void A_server_that_is_called_too_often_slows_the_start_up_but_shows_no_error()
    {
        // With two calls at once and four a second after that, the start-up's calls outrun the
        // budget. Restricting also tells the server that throttling is expected, so disposing it
        // does not throw.
        _server.Restrict(new CallBudget(Burst: 2, PerSecond: 4));
        using var game = TestGame.Start(Blank(_server));

        Account.StartCoroutine(Account.StartNetwork());
        game.PlayUntil(() => Account.IsNetwork || UIPopupMessage.IsOpenedTry);

        Assert.True(Account.IsNetwork);
        Assert.True(_server.ThrottledCalls > 0, $"{_server.Calls} calls, {_server.ThrottledCalls} throttled");
    }

    [Fact]
    public async Task A_new_player_kept_out_for_an_hour_is_told_so_at_once_rather_than_after_a_dozen_waits()
    {
        _server.RestrictNewPlayers(1);
        using (var other = new HttpBackend(new Uri(_server.Url)))
        {
            // This login uses up the one new player that the address may make in the hour, so the
            // game's own login is refused.
            await other.LoginAsync(new(Guid.NewGuid().ToString(), CreateAccount: true));
        }

        using var game = TestGame.Start(Blank(_server));
        Account.StartCoroutine(Account.StartNetwork());
        game.PlayUntil(() => Account.IsNetwork || UIPopupMessage.IsOpenedTry);

        Assert.False(Account.IsNetwork);
        Assert.Contains(game.Texts, text => text.StartsWith("TooManyRequests\n", StringComparison.Ordinal)
            && text.Contains("in 60 min", StringComparison.Ordinal));
        // Zero shows that the refusal was not treated as a short wait to be repeated.
        Assert.Equal(0, _server.ThrottledCalls);
    }

    [Theory]
    [InlineData("AccountBanned")]
    [InlineData("NeedAppUpdate")]
    [InlineData("VersionErrorSave")]
    public async Task A_ban_or_an_outdated_game_stops_the_start_up_for_good(string message)
    {
        using var game = Online(_server);
        var me = _server.Me();
        var header = me.Read("Header")!;
        // Each case sets only its own obstacle and leaves the other two harmless. Here the stored
        // header is rewritten to another version only for the save error.
        me.Write("Header", message == "VersionErrorSave" ? header.Replace(Platform.Current.Version, "1.0.10") : header);
        await _server.Admin.SetBannedAsync(me.Id, message == "AccountBanned");
        await _server.Admin.SetTitleDataAsync(
            BackendService.GameVersion, message == "NeedAppUpdate" ? """{"IsUpdateRequired":true}""" : "{}");

        game.KillAndRelaunch();
        Account.StartCoroutine(Account.StartNetwork());
        game.PlayUntil(() => Shows(game, message));
        game.Click("Confirm");
        game.Play(3);

        Assert.False(Account.IsNetwork);
        // After Confirm, the ban and the update notice are showing again, while the save error
        // stays closed. In none of the cases does the game get online.
        Assert.Equal(message != "VersionErrorSave", Shows(game, message));
    }

    [Fact]
    public void A_version_that_the_server_does_not_list_must_update()
    {
        var options = _server.Options;
        // The server's own platform change is applied first and the version put on top; replacing
        // it outright would lose the connection to this server.
        using var game = TestGame.Start(
            options with { WithPlatform = platform => options.WithPlatform(platform) with { Version = "0.9.0" } });

        game.PlayUntil(() => Shows(game, "NeedAppUpdate"));
    }

    /// <summary>
    /// The second value matters only if the first gives no usable list. An empty list is usable, so
    /// the last case stays unpatched, whereas an unknown table or a text in place of the list lets
    /// the version's patch through.
    /// </summary>
    [Theory]
    [InlineData(OnePatch, "{}", true)]
    [InlineData("{}", OnePatch, true)]
    [InlineData("""{"TablePatch":[{"TableName":"Nonsense"}]}""", OnePatch, true)]
    [InlineData("""{"TablePatch":"nonsense"}""", OnePatch, true)]
    [InlineData("""{"TablePatch":[]}""", OnePatch, false)]
    public async Task Patches_reach_a_new_players_values(string byDefault, string forVersion, bool isPatched)
    {
        await _server.Admin.SetTitleDataAsync("Default", byDefault);
        await _server.Admin.SetTitleDataAsync(BackendService.GameVersion, forVersion);

        using var game = Online(_server);

        Assert.Equal(isPatched, Wallet.EmberStone.Value == 77);
    }

    /// <summary>
    /// A short name is filled up with dots to three characters and a long one cut to 25. The emoji
    /// takes two UTF-16 units after 24 letters, so a cut at 25 would split it and it is dropped
    /// whole. Angle brackets become look-alikes.
    /// </summary>
    [Theory]
    [InlineData("Q", "Q..")]
    [InlineData("abcdefghijklmnopqrstuvwxyz1234", "abcdefghijklmnopqrstuvwxy")]
    [InlineData("abcdefghijklmnopqrstuvwx😀", "abcdefghijklmnopqrstuvwx")]
    [InlineData("<size=99>Boo", "‹size=99›Boo")]
    public void Any_profile_name_becomes_one_that_can_be_stored_and_shown(string name, string shown)
    {
        using var game = TestGame.Start(Blank(_server) with { PlayerName = name, Locale = "de-AT" }, GoOnline);

        Assert.Equal((shown, CountryCode.AT), (Account.Account.DisplayName, Account.Account.CountryCode));
        Assert.Equal(shown, Account.AccountPVP.GetMyLeaderboardData().DisplayName);
    }

    [Fact]
    public void The_clock_follows_the_server_and_is_set_again_on_resume_and_every_hour()
    {
        _server.Lead = TimeSpan.FromMinutes(10);
        using var game = Online(_server);
        AssertClockLeadsBy(_server.Lead);

        _server.Lead *= 2;
        // The lead is now 20 minutes, and only the resume makes the game ask for the time again.
        game.Host.SetSuspended(false);
        game.Play(0.1);
        AssertClockLeadsBy(_server.Lead);

        _server.Lead *= 2;
        // About 3590 seconds after the resume the game still goes by the old 20 minutes, half of
        // the new lead. Eleven seconds more pass the hour and bring in the 40.
        game.Host.Step(3590);
        game.Play(0.1);
        AssertClockLeadsBy(_server.Lead / 2);
        game.Play(11);
        AssertClockLeadsBy(_server.Lead);

        static void AssertClockLeadsBy(TimeSpan lead) =>
            Assert.Equal(Clock.UtcNow + lead, Account.ServerTime.Now, TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_expiring_login_is_renewed_and_saves_go_on(bool isNoticedInTime)
    {
        using var game = Online(_server);
        if (isNoticedInTime)
        {
            // One hour before its end the login is still valid, and the resume gives the game the
            // chance to renew it. The new token then outlasts the jump of two hours below.
            _server.Lead = BackendService.TokenLife - TimeSpan.FromHours(1);
            game.Host.SetSuspended(false);
            game.Play(0.2);
        }

        _server.Lead = BackendService.TokenLife + TimeSpan.FromHours(1);
        Wallet.AddGem(1);
        Upload(game);
        // If the login was not renewed in time, the upload itself finds it expired and needs the
        // two seconds to log in and send again.
        game.Play(isNoticedInTime ? 0 : 2);

        Assert.NotNull(_server.Me().Read("Game"));
    }

    [Fact]
    public void Any_call_that_finds_the_login_expired_renews_it_so_that_asking_again_works()
    {
        using var game = Online(_server);
        _server.Lead = BackendService.TokenLife + TimeSpan.FromHours(1);

        // The first call is not repeated for its caller: it ends with the error and only sets off
        // the renewal. The second call then goes out with the new login.
        var first = Account.Backend.GetTitleData();
        game.Play(2);
        var second = Account.Backend.GetTitleData();
        game.Play(2);

        Assert.Equal(BackendErrorCode.NotAuthenticated, first.Error?.Code);
        Assert.Null(second.Error);
    }

    [Fact]
    public void A_start_up_that_was_minimised_for_days_gets_through_at_its_second_try()
    {
        using var game = TestGame.Start(new TestGameOptions { FirstScene = nameof(SceneType.Title) });
        // A backend ID means the login is done while the start-up is still under way, so the token
        // expires in the middle of it.
        game.PlayUntil(() => Account.Account.BackendID.Length > 0);

        game.Minimise(2 * BackendService.TokenLife);
        game.PlayUntil(() => UIPopupMessage.IsOpenedTry);
        game.Click("Confirm");

        game.PlayUntilMainStage();
    }

    [Fact]
    public void Calls_are_answered_in_order_and_never_in_the_frame_that_sent_them()
    {
        using var game = Online(_server);
        var refused = Account.Backend.RedeemCoupon("unknown");
        var time = Account.Backend.GetTime();
        // The late update is run by hand, so the calls get their turn in the very frame that made
        // them.
        Account.OnLateUpdate();
        game.Play(0.9);
        // The time request waits behind the coupon although it asks for something else; both are
        // done 0.2 seconds later.
        Assert.True(refused.KeepWaiting && time.KeepWaiting);

        game.Play(0.2);
        Assert.Equal(BackendErrorCode.CouponCodeNotFound, refused.Error?.Code);
        Assert.False(time.KeepWaiting);

        var next = Account.Backend.GetTime();
        Account.OnLateUpdate();
        Assert.True(next.KeepWaiting);
    }

    [Fact]
    public void Only_large_amounts_and_new_failures_are_reported()
    {
        using var game = Online(_server);
        Tables.SetTablePatch(new() { TableName = "SystemTable", IDText = "DailyCheckinGem", PropertyValue = "5000" });
        Account.Account.UpdateCachData();

        Wallet.AddGem(11_999, "quest");
        // With the patched setting the limit is exactly 12,000: one gem less goes unreported. The
        // balances follow from 11,999 + 12,000 = 23,999 and 23,999 - 20,000 = 3,999. An empty
        // reason is reported as "null".
        Wallet.AddGem(12_000, "");
        Wallet.UseGem(20_000, "upgrade", id: 4);
        // Only a repeat of the stage failed last is left out: 12, 13 and 12 again are reported,
        // the second 12 is not.
        Array.ForEach([12, 12, 13, 12], Account.Account.PlayEventPlayerStageFail);

        Assert.Equal(
            ["""{"Type":"null","gain_amount":"12000","current_amount":"23999"}"""],
            _server.Events("player_gem_gain"));
        Assert.Equal(
            ["""{"Type":"upgrade","use_amount":"20000","current_amount":"3999","ID":"4"}"""],
            _server.Events("player_gem_use"));
        Assert.Equal(3, _server.Events("player_stage_fail").Count);
    }

    [Fact]
    public void Events_past_the_days_budget_are_dropped_without_a_word()
    {
        // The budget is fixed when a server is built, so this test needs one of its own.
        using var server = new TestServer(eventBytesPerDay: 300);
        using var game = Online(server);

        // Eight different stages, since a repeated one would not be reported whatever the budget.
        Array.ForEach([12, 13, 14, 15, 16, 17, 18, 19], Account.Account.PlayEventPlayerStageFail);
        game.Play(2);

        Assert.InRange(server.Events("player_stage_fail").Count, 1, 4);
        Assert.False(UIPopupMessage.IsOpenedTry);
        Assert.True(Account.IsNetwork);
    }
}
