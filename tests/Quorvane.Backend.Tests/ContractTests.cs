/*
 * Holds the tests that a backend has to pass whatever its store and however it is reached. A
 * subclass hands over the database and wraps the service in ReachAsync; InitializeAsync then
 * readies both before each test, as xUnit makes a new instance for every one. Tests act as players
 * through Backend, and use the admin and the database itself to arrange or inspect what a player
 * could not. The service reads its time from the settable clock, so expiry, sweeps and daily
 * budgets are reached by moving that clock. Small helpers at the end build requests and players.
 */
using System.Text;
using System.Text.Json;
using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;
using static Quorvane.Backend.BackendErrorCode;

namespace Quorvane.Backend.Tests;

/// <summary>What every backend must do. Each subclass runs all of it on another store, reached another way.</summary>
public abstract partial class ContractTests(Database database) : IAsyncLifetime
{
    /// <summary>
    /// Shared by all tests as the empty map in requests, so nothing may add to it.
    /// </summary>
    private static readonly Dictionary<string, string> None = [];

    /// <summary>
    /// Has to be the very clock that the service is built on, or moving it would change nothing for
    /// the backend.
    /// </summary>
    private readonly SettableClock _clock = new();
    /// <summary>
    /// Works on the database directly, past the checks that a player's request meets.
    /// </summary>
    private readonly BackendAdmin _admin = new(database);
    /// <summary>
    /// Kept beside Backend because tests call SweepAsync on the service itself. It is null until
    /// InitializeAsync has run.
    /// </summary>
    private BackendService _service = null!;

    /// <summary>
    /// Either the service itself or something that leads to it, as ReachAsync decides; tests of a
    /// player's calls go through here so that they cover the way there too.
    /// </summary>
    protected IBackend Backend { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        // Two creations at once on one empty database must both succeed, as when two servers start
        // together.
        await Task.WhenAll(Schema.CreateAsync(database), Schema.CreateAsync(database));
        _service = new BackendService(database, _clock);
        Backend = await ReachAsync(_service);
    }

    /// <summary>
    /// A subclass that holds more than the database overrides this, and has to call it as well for
    /// the database to be disposed.
    /// </summary>
    public virtual Task DisposeAsync()
    {
        database.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public async Task A_secret_always_leads_to_the_same_player_and_is_not_stored()
    {
        var secret = Secret();
        // An unknown secret without CreateAccount makes no player, and a secret of the wrong form
        // is refused even with it.
        await Refused(NotAuthenticated, Backend.LoginAsync(new(secret, CreateAccount: false)));
        await Refused(InvalidRequest, Backend.LoginAsync(new("guessable", CreateAccount: true)));

        // Eight logins race to create one account; each has to end at the same player, whichever
        // of them came first.
        var logins = await Task.WhenAll(Many(8, _ => Backend.LoginAsync(new(secret, true, CountryCode.NO))));
        // The first token is used before the next login, because a login past the limit ends the
        // oldest.
        await Backend.SetDisplayNameAsync(logins[0].Token, "A..");
        // No country is sent this time, so the one returned below must have been stored by the
        // earlier logins.
        var again = await Backend.LoginAsync(new(secret, CreateAccount: false));

        Assert.All(logins, login => Assert.Equal(again.PlayerId, login.PlayerId));
        Assert.Equal(("A..", CountryCode.NO), (again.DisplayName, again.Country));
        // Both tables that hold a hash are read, and neither the secret nor the newest token may
        // appear in them as it is.
        var stored = await database.ReadAsync(sql => sql.QueryAsync(
            $"SELECT secret_hash FROM players UNION SELECT hash FROM tokens", row => row.GetString(0)));
        Assert.DoesNotContain(stored, text => text.Contains(secret) || text.Contains(again.Token));
    }

    [Fact]
    public async Task An_expired_token_opens_nothing_but_the_time_is_still_told()
    {
        var player = await Join();
        // The token is good one second before its expiration and refused at that very second: the
        // end is exclusive.
        _clock.Now = player.TokenExpiration.AddSeconds(-1);
        await Backend.GetTitleDataAsync(player.Token);

        _clock.Now = player.TokenExpiration;
        // An expired, an empty and an invented token get the same answer, so a caller can't tell
        // which of them once existed.
        foreach (var token in new[] { player.Token, "", "forged" })
        {
            foreach (var call in EveryCall(token, player.PlayerId))
            {
                await Refused(NotAuthenticated, call);
            }
        }

        // Asking the time takes no token, so a client whose login has run out can still learn what
        // time the backend goes by.
        Assert.Equal(player.TokenExpiration, await Backend.GetTimeAsync());
    }

    [Fact]
    public async Task A_ban_shuts_out_the_login_and_the_tokens_until_it_is_lifted()
    {
        var login = new LoginRequest(Secret(), CreateAccount: true);
        var player = await Backend.LoginAsync(login);

        await _admin.SetBannedAsync(player.PlayerId, true);
        await Refused(AccountBanned, Backend.LoginAsync(login));
        // This token was given out before the ban. Its answer is AccountBanned and not
        // NotAuthenticated, so the client can tell the player why.
        await Refused(AccountBanned, Write(player, ("Game", "x")));

        await _admin.SetBannedAsync(player.PlayerId, false);
        await Backend.LoginAsync(login);
    }

    /// <summary>
    /// Quotes and other SQL text are stored as they are, while a null character, a line break and
    /// the Unicode line and paragraph separators each become one space.
    /// </summary>
    [Theory]
    [InlineData("'; DROP TABLE players;--", "'; DROP TABLE players;--")]
    [InlineData("a\0b\nc", "a b c")]
    [InlineData("a\u2028b\u2029c", "a b c")]
    [InlineData("勇者😀", "勇者😀")]
    public async Task Any_name_of_the_right_length_is_taken_even_twice(string name, string stored)
    {
        Assert.Equal(stored, await Backend.SetDisplayNameAsync((await Join()).Token, name));
        // A second player takes the same name: names need not be unique, as players are told apart
        // by their id.
        Assert.Equal(stored, await Backend.SetDisplayNameAsync((await Join()).Token, name));
    }

    [Fact]
    public async Task Title_data_admits_this_version_even_when_only_older_ones_are_stored()
    {
        await _admin.SetTitleDataAsync("0.9.0", """{"Update":true}""");
        // Text that is not JSON is refused before it is stored, so the Default entry read below is
        // not the broken one.
        await Refused(InvalidRequest, _admin.SetTitleDataAsync("Default", "{broken"));

        var titleData = await Backend.GetTitleDataAsync((await Join()).Token);

        // Only 0.9.0 was stored here, yet this version and Default are listed too. The ordinal
        // sort makes the order independent of the machine's culture.
        Assert.Equal(["0.9.0", BackendService.GameVersion, "Default"], titleData.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public async Task An_update_touches_only_its_keys_and_others_read_only_the_public_ones()
    {
        var (owner, other) = (await Join(), await Join());
        await Write(owner, ("Game", "old"), ("Soul", "kept"), ("Shop", "removed"));
        // One request both adds a private key and removes another; Game and Soul are not named in
        // it and must stay.
        await Backend.UpdateUserDataAsync(owner.Token, new(Map(("Diary", "private")), ["Shop"], IsPublic: false));
        await Write(owner, ("Game", "new"));
        // The same key under another player must not mix with the owner's.
        await Write(other, ("Game", "another's"));

        string[] keys = ["Game", "Soul", "Shop", "Diary"];
        // Shop is asked for but gone, and a missing key is left out of the answer instead of
        // failing it. The owner sees the private Diary.
        Assert.Equal(Map(("Game", "new"), ("Soul", "kept"), ("Diary", "private")), await Read(owner, keys));
        Assert.Equal(
            Map(("Game", "new"), ("Soul", "kept")),
            await Backend.GetUserDataAsync(other.Token, new(keys, owner.PlayerId)));
        // An unknown player is an error, not an empty answer.
        await Refused(PlayerNotFound, Backend.GetUserDataAsync(other.Token, new(keys, "nobody")));
    }

    [Fact]
    public async Task A_refused_request_changes_nothing()
    {
        var player = await Join();
        // Game and Limits.Keys - 1 others fill the player's allowance exactly, so a single new key
        // is one too many.
        await Write(player, [("Game", "good"), .. Many(Limits.Keys - 1, i => ($"Key{i}", "x"))]);

        // Each refused write also carries a new value for Game, which is valid by itself. If any
        // part of a refused request were kept, Game would read "bad" below.
        await Refused(RequestTooLarge, Write(player, ("Game", "bad"), ("OneTooMany", "x")));
        await Refused(RequestTooLarge, Write(player, ("Game", "bad"), ("Key0", new('x', Limits.ValueLength + 1))));
        // A null character, which names have replaced by a space, is refused in a stored value,
        // and so is a null value.
        await Refused(InvalidRequest, Write(player, ("Game", "bad"), ("Key0", "\0")));
        await Refused(InvalidRequest, Write(player, ("Game", "bad"), ("Key0", null!)));
        // Two characters are too few for a name; three, as in "A..", are accepted elsewhere.
        await Refused(InvalidRequest, Backend.SetDisplayNameAsync(player.Token, "ab"));
        await Refused(InvalidRequest, Backend.UpdateStatisticAsync(player.Token, new(Statistics.PVP, -1, None)));
        await Refused(InvalidRequest, Backend.UpdateStatisticAsync(player.Token, new("Cheese", 1, None)));
        // A list around a player needs a count of at least one, and a leaderboard can't start
        // before position 0.
        await Refused(InvalidRequest, Around(player, 0));
        await Refused(InvalidRequest, Backend.GetLeaderboardAsync(player.Token, new(Statistics.PVP, -1, 10)));

        Assert.Equal(Map(("Game", "good")), await Read(player, "Game", "OneTooMany"));
        // The refused statistics left no entry, not even one at zero.
        Assert.Empty(await Backend.GetLeaderboardAsync(player.Token, new(Statistics.PVP, 0, 10)));
    }

    /// <summary>
    /// A 9 is followed by a 3: the arena score takes the later value, the other two keep the
    /// highest.
    /// </summary>
    [Theory]
    [InlineData(Statistics.PVP, 3)]
    [InlineData(Statistics.Level, 9)]
    [InlineData(Statistics.Transcend, 9)]
    public async Task Only_the_arena_score_falls(string statistic, int kept)
    {
        var player = await Join();
        await Score(player, 9, statistic);
        await Score(player, 3, statistic);

        var entry = Assert.Single(await Backend.GetLeaderboardAsync(player.Token, new(statistic, 0, 10)));
        Assert.Equal(kept, entry.StatValue);
    }

    /// <summary>
    /// Thirty rivals hold 10 to 300. At 155, the fifteen from 160 up come first, so the player is
    /// at position 15 and the list of five starts at 13. Near either end the window shifts to stay
    /// full: the last at 30 gets 26 to 30, the first gets 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(null, 26, 4)]
    [InlineData(5, 26, 4)]
    [InlineData(155, 13, 2)]
    [InlineData(295, 0, 1)]
    [InlineData(int.MaxValue, 0, 0)]
    public async Task The_list_around_a_player_is_full_and_holds_them(int? score, int firstPosition, int ownIndex)
    {
        await _admin.AddRivalsOnceAsync(Many(30, i => Rival(10 * (i + 1))));
        // Rivals are added once only, so this second call does nothing; a rival at 1000 would push
        // each expected position down by one.
        await _admin.AddRivalsOnceAsync([Rival(1000)]);
        // This player has no score and must not show up in the list, not even beside another one
        // without a score.
        await Join();
        var player = await Join();
        await (score is { } value ? Score(player, value) : Task.CompletedTask);

        var list = await Around(player, 5);

        Assert.Equal(Enumerable.Range(firstPosition, 5), list.Select(entry => entry.Position));
        // A player without a score is listed with 0.
        Assert.Equal((player.PlayerId, score ?? 0), (list[ownIndex].PlayerId, list[ownIndex].StatValue));
        Assert.Equal(list.OrderByDescending(entry => entry.StatValue), list);
    }

    [Fact]
    public async Task Positions_stay_true_through_ties_huge_scores_and_simultaneous_changes()
    {
        // Ties, neighbours on both sides of powers of two, and the ends of the range, where a
        // position reckoned from grouped or rounded scores would go wrong.
        int[] scores = [0, 7, 7, 7, 1023, 1024, 1025, 1 << 20, (1 << 20) + 1, 1_250_013, int.MaxValue];
        // The fixed seed draws the same scores in each run; the order in which the simultaneous
        // changes land may still differ.
        var random = new Random(1);
        await _admin.AddRivalsOnceAsync(Many(2100, _ => Rival(scores[random.Next(scores.Length)])));
        var players = await Task.WhenAll(Many(12, _ => Join()));
        // Each of the twelve players gets eight scores, all in flight together, so changes to one
        // player overlap as well as changes to different ones.
        await Task.WhenAll(Many(96, i => Score(players[i % players.Length], scores[random.Next(scores.Length)])));

        foreach (var player in players)
        {
            // The position told to the player has to be the place where the leaderboard shows
            // them, so two ways of finding it are held against each other, ties included.
            var own = Assert.Single(await Around(player, 1));
            var counted = await Backend.GetLeaderboardAsync(player.Token, new(Statistics.PVP, own.Position, 1));
            Assert.Equal(player.PlayerId, Assert.Single(counted).PlayerId);
        }

        // A newcomer without a score comes after all 2100 rivals and 12 players, even those who
        // hold 0, and positions start at 0.
        Assert.Equal(2112, Assert.Single(await Around(await Join(), 1)).Position);
    }

    [Fact]
    public async Task Arena_points_are_only_what_a_battle_that_the_backend_heard_of_gives()
    {
        var (attacker, above, below, newcomer) = (await Join(), await Join(), await Join(), await Join());
        await Score(attacker, 40);
        await Score(above, 50);
        await Score(below, 10);
        // Reports carry no id here, so each stands for a battle of its own and none is taken for a
        // repeat.
        Task Report(LoginResult defender, bool win) => Backend.UpdateArenaResultAsync(
            attacker.Token, new(defender.PlayerId, JsonSerializer.Serialize(new ArenaReport("", "", 1, win))));

        // No battle: no score but the one already held.
        await Refused(InvalidRequest, Send(attacker, int.MaxValue));
        await Refused(InvalidRequest, Send(attacker, 51));
        await Send(attacker, 40);

        // Beating a player placed higher overtakes them, and only them.
        await Send(attacker, ArenaPoints.AfterChallenge(40));
        await Report(above, win: true);
        await Refused(InvalidRequest, Send(attacker, 52));
        await Send(attacker, 51);
        await Refused(InvalidRequest, Send(attacker, 52));

        // Beating a player placed lower gives back the cost; a lost battle gives nothing.
        await Send(attacker, 50);
        await Report(below, win: true);
        await Refused(InvalidRequest, Send(attacker, 52));
        await Send(attacker, 51);
        await Send(attacker, 50);
        await Report(above, win: false);
        await Refused(InvalidRequest, Send(attacker, 51));

        // A placement win gives its fixed points, with or without a report.
        await Send(newcomer, ArenaPoints.AfterChallenge(0));
        await Refused(InvalidRequest, Send(newcomer, 3));
        await Send(newcomer, ArenaPoints.Placement);

        var board = await Backend.GetLeaderboardAsync(attacker.Token, new(Statistics.PVP, 0, 10));
        // The attacker ends at 50 beside the one they beat, and the newcomer has the 2 points of a
        // placement win.
        Assert.Equal([50, 50, 10, 2], board.Select(entry => entry.StatValue));
    }

    [Fact]
    public async Task A_win_counts_against_the_most_that_the_defender_has_held()
    {
        var (attacker, defender) = (await Join(), await Join());
        await Score(attacker, 40);
        await Score(defender, 50);
        // Either player can be the sender here, since the defender fights battles as well.
        Task Report(LoginResult from, LoginResult to, bool win) => Backend.UpdateArenaResultAsync(
            from.Token, new(to.PlayerId, JsonSerializer.Serialize(new ArenaReport("", "", 1, win))));

        // The defender loses two challenges of their own while the attacker's list still shows them at 50.
        await Send(attacker, 39);
        // Each step down starts a challenge by the defender, and the lost report that follows
        // settles it.
        foreach (var points in new[] { 49, 48 })
        {
            await Send(defender, points);
            await Report(defender, attacker, win: false);
        }

        await Report(attacker, defender, win: true);
        // The defender now holds 48 but has held 50, so the win allows 51, not 49.
        await Refused(InvalidRequest, Send(attacker, 52));
        await Send(attacker, 51);
    }

    /// <summary>
    /// A new player may reach the first and last value of each range: levels 1 to 300, stages up to
    /// 9999. Transcend stops at 1,000,116 because no time has passed for a higher level, and a
    /// score with no level or with weapon 99 is refused.
    /// </summary>
    [Theory]
    [InlineData(Statistics.Level, 300, true)]
    [InlineData(Statistics.Level, 301, false)]
    [InlineData(Statistics.Level, 0, false)]
    [InlineData(Statistics.StageLevel, 9999, true)]
    [InlineData(Statistics.StageLevel, 10_000, false)]
    [InlineData(Statistics.Transcend, 100_116, true)]
    [InlineData(Statistics.Transcend, 1_000_116, true)]
    [InlineData(Statistics.Transcend, 1_100_116, false)]
    [InlineData(Statistics.Transcend, 2_147_300_116, false)]
    [InlineData(Statistics.Transcend, 116, false)]
    [InlineData(Statistics.Transcend, 1_000_099, false)]
    [InlineData(Statistics.Transcend, int.MaxValue, false)]
    public async Task A_statistic_must_be_one_that_the_game_can_reach(string statistic, int value, bool isTaken)
    {
        var player = await Join();
        var sent = Send(player, value, statistic);
        await (isTaken ? sent : Refused(InvalidRequest, sent));

        var board = await Backend.GetLeaderboardAsync(player.Token, new(statistic, 0, 10));
        // A refused score leaves the board empty, and a taken one is stored unchanged.
        Assert.Equal(isTaken ? [value] : [], board.Select(entry => entry.StatValue));
    }

    [Fact]
    public async Task A_level_cap_raised_by_a_live_patch_is_the_cap()
    {
        var player = await Join();
        // Without a patch the cap is 300, so 350 is refused.
        await Refused(InvalidRequest, Send(player, 350, Statistics.Level));

        // The patch is stored while the service runs, so the cap has to be read from title data
        // that is newer than the service.
        await _admin.SetTitleDataAsync("Default", """
            {"TablePatch":[{"TableName":"SystemTable","IDText":"MaxPlayerLevel","PropertyValue":"350"}]}
            """);
        await Send(player, 350, Statistics.Level);
        await Refused(InvalidRequest, Send(player, 351, Statistics.Level));
    }

    [Fact]
    public async Task An_arena_result_names_its_real_sender_and_must_be_well_formed()
    {
        var (attacker, defender) = (await Join(), await Join());
        await Backend.SetDisplayNameAsync(attacker.Token, "Mallory");
        // The sender's id and name in this report are false; the backend has to replace both and
        // keep the rest.
        var forged = JsonSerializer.Serialize(new ArenaReport("somebody", "The Operator", 4, Win: true));
        Task Send(string target, string json) => Backend.UpdateArenaResultAsync(attacker.Token, new(target, json));

        // A report is refused unless its sender has begun a battle.
        await Begin(attacker);
        await Send(defender.PlayerId, forged);
        // Nobody can report a battle against themselves, and a target who doesn't exist gets an
        // answer of its own.
        await Refused(InvalidRequest, Send(attacker.PlayerId, forged));
        await Refused(PlayerNotFound, Send("nobody", forged));
        // The last two are a report without its closing brace and one whose 4 has become a number
        // far too big for an int.
        foreach (var malformed in new[] { "", "null", "[]", "{}", forged[..^1], forged.Replace("4", "4e99") })
        {
            await Refused(InvalidRequest, Send(defender.PlayerId, malformed));
        }

        var stored = JsonSerializer.Deserialize<ArenaReport>((await Read(defender, ArenaReport.Key))[ArenaReport.Key]);
        // The report kept is still the first one, now with the attacker's true id and name; the
        // refused ones have not overwritten it.
        Assert.Equal(new ArenaReport(attacker.PlayerId, "Mallory", 4, Win: true), stored);
    }

    [Fact]
    public async Task An_arena_result_sent_again_under_its_id_reaches_the_defender_once()
    {
        var attackerLogin = new LoginRequest(Secret(), CreateAccount: true);
        var (attacker, other, defender) = (await Backend.LoginAsync(attackerLogin), await Join(), await Join());
        var report = JsonSerializer.Serialize(new ArenaReport("", "", 4, Win: false));
        Task Send(LoginResult sender, string id) =>
            Backend.UpdateArenaResultAsync(sender.Token, new(defender.PlayerId, report, id));
        // Removes the report after looking, as a defender does who takes it, so that the next call
        // can only see a new one.
        async Task<bool> Delivered()
        {
            var isThere = (await Read(defender, ArenaReport.Key)).Count == 1;
            await Backend.UpdateUserDataAsync(defender.Token, new(None, [ArenaReport.Key], IsPublic: true));
            return isThere;
        }

        // Each send after the first of an id changes nothing, so a defender who took the report is not paid again.
        var sends = new (LoginResult Sender, string Id, bool Delivered)[]
        {
            (attacker, "battle-1", true), (attacker, "battle-1", false), (attacker, "battle-2", true),
            (other, "battle-1", true), (attacker, "battle-1", false),
        };
        foreach (var (sender, id, delivered) in sends)
        {
            if (delivered)
            {
                // Only a new id needs a battle. A repeated one has to be accepted with none open,
                // as its battle was used up the first time.
                await Begin(sender);
            }

            await Send(sender, id);
            Assert.Equal(delivered, await Delivered());
        }

        await Begin(attacker);
        // Without an id the report is delivered all the same, but it leaves no row behind: the
        // three counted below are battle-1 and battle-2 of the attacker and battle-1 of the other.
        await Backend.UpdateArenaResultAsync(attacker.Token, new(defender.PlayerId, report));
        Assert.True(await Delivered());
        await Refused(RequestTooLarge, Send(attacker, new string('x', Limits.ShortTextLength + 1)));

        // An attacker's ids are forgotten with their events, long after any retry.
        var count = () => database.ReadAsync(sql => sql.NumberAsync($"SELECT count(*) FROM arena_results"));
        Assert.Equal(3, await count());
        _clock.Now = _clock.Now.AddDays(31);
        await _service.SweepAsync();
        Assert.Equal(0, await count());
    }

    [Fact]
    public async Task A_coupon_goes_to_one_of_the_players_racing_for_it()
    {
        // Stored as "Gift" and redeemed as "gift": case does not matter in a code.
        await _admin.AddCouponAsync("Gift", "gem_pack");
        var players = await Task.WhenAll(Many(16, _ => Join()));
        await Refused(CouponCodeNotFound, Backend.RedeemCouponAsync(players[0].Token, "' OR ''='"));

        // ToList starts every attempt once, here and now. Left lazy, the query would redeem anew
        // each time it was read.
        var attempts = players.Select(player => Backend.RedeemCouponAsync(player.Token, "gift")).ToList();
        // Waits until all sixteen have ended and swallows the failure, which is expected, so that
        // each attempt can be judged by itself.
        await Record.ExceptionAsync(() => Task.WhenAll(attempts));

        Assert.Equal(["gem_pack"], await Assert.Single(attempts, attempt => attempt.IsCompletedSuccessfully));
        // The fifteen who lost the race are told that the coupon is gone, not that it is unknown.
        await Task.WhenAll(attempts.Where(a => a.IsFaulted).Select(a => Refused(CouponAlreadyRedeemed, a)));
    }

    [Fact]
    public async Task Events_are_kept_for_a_month()
    {
        var login = new LoginRequest(Secret(), CreateAccount: true);
        var player = await Backend.LoginAsync(login);
        await Backend.WriteEventAsync(player.Token, new("player_stage_fail", Map(("stage_number", "3")), None));

        // The days add up: the event is there on day 29 and gone on day 31.
        foreach (var (days, kept) in new[] { (29, 1), (2, 0) })
        {
            _clock.Now = _clock.Now.AddDays(days);
            await _service.SweepAsync();
            Assert.Equal(kept, await database.ReadAsync(sql => sql.NumberAsync($"SELECT count(*) FROM events")));
        }
    }

    [Fact]
    public async Task Events_of_players_who_never_return_are_swept_after_a_month()
    {
        var staying = new LoginRequest(Secret(), CreateAccount: true);
        var gone = await Join();
        await Backend.LoginAsync(staying);
        await Backend.WriteEventAsync(gone.Token, new("player_stage_fail", Map(("stage_number", "3")), None));
        _clock.Now = _clock.Now.AddDays(29);
        // Written on day 29, so it is two days old when the other event, at 31 days, is swept.
        await Backend.WriteEventAsync((await Backend.LoginAsync(staying)).Token, new("player_stage_fail", Map(("stage_number", "4")), None));

        _clock.Now = _clock.Now.AddDays(2);
        await _service.SweepAsync();

        var left = await database.ReadAsync(sql => sql.QueryAsync($"SELECT body FROM events", row => row.GetString(0)));
        Assert.Equal(["""{"stage_number":"4"}"""], left);
        // Even the token given out on day 29 has run out two days later, and the sweep removes it
        // too.
        Assert.Equal(0, await database.ReadAsync(sql => sql.NumberAsync($"SELECT count(*) FROM tokens")));
    }

    [Fact]
    public async Task A_player_stores_events_up_to_a_daily_budget_and_a_refused_one_leaves_nothing()
    {
        var login = new LoginRequest(Secret(), CreateAccount: true);
        var player = await Backend.LoginAsync(login);
        // As many keys as are allowed, each made long with padding and distinct by its number,
        // make an event of over 7 KB.
        var big = Map([.. Many(Limits.Keys, i => ($"{i}".PadLeft(Limits.ShortTextLength - 8, 'k'), new string('v', 128)))]);
        var answers = new List<BackendErrorCode?>();
        // More than a day's budget holds, all at one time on the clock, so the budget can't begin
        // afresh midway.
        for (var i = 0; i < 600; i++)
        {
            var sent = await Record.ExceptionAsync(() => Backend.WriteEventAsync(player.Token, new("big", big, big)));
            answers.Add((sent as BackendException)?.Error.Code);
        }

        // Name, body and tags count together in UTF-8 bytes, which is how the budget is measured.
        long StoredBytes(IEnumerable<(string Name, string Body, string Tags)> rows) =>
            rows.Sum(row => Encoding.UTF8.GetByteCount(row.Name + row.Body + row.Tags));
        async Task<List<(string, string, string)>> Stored() => await database.ReadAsync(sql => sql.QueryAsync(
            $"SELECT name, body, tags FROM events", row => (row.GetString(0), row.GetString(1), row.GetString(2))));
        var stored = await Stored();
        // The events stored must come within 8 KB of the budget without passing it: refusal starts
        // when the next big event no longer fits, not earlier.
        Assert.InRange(StoredBytes(stored), Limits.EventBytesPerDay - 8 * 1024, Limits.EventBytesPerDay);
        Assert.True(StoredBytes(stored.Take(1)) > 7 * 1024);
        // As many rows as accepted answers means that a refused event left nothing. The accepted
        // ones also have to come first, with no gap among them.
        Assert.Equal(stored.Count, answers.Count(answer => answer is null));
        Assert.All(answers.Skip(stored.Count), answer => Assert.Equal(EventBudgetSpent, answer));

        // A small event still fits, and the next day begins afresh.
        await Backend.WriteEventAsync(player.Token, new("small", None, None));
        _clock.Now = _clock.Now.AddDays(1);
        await Backend.WriteEventAsync((await Backend.LoginAsync(login)).Token, new("big", big, big));
        // The two more are the small event of the first day and the big one of the next.
        Assert.Equal(stored.Count + 2, (await Stored()).Count);
    }

    [Fact]
    public async Task A_player_holds_eight_logins_and_a_new_one_ends_the_oldest()
    {
        var login = new LoginRequest(Secret(), CreateAccount: true);
        var logins = new List<LoginResult>();
        for (var i = 0; i < 31; i++)
        {
            logins.Add(await Backend.LoginAsync(login));
            // One second between logins makes it plain which is the oldest, and 31 seconds are too
            // few for a token to run out.
            _clock.Now = _clock.Now.AddSeconds(1);
        }

        var tokens = await database.ReadAsync(sql => sql.NumberAsync($"SELECT count(*) FROM tokens"));
        // The ended logins are deleted, not just refused, so the table can't grow with each login.
        Assert.Equal(Limits.LiveLogins, tokens);
        foreach (var (i, player) in logins.Index())
        {
            var read = Backend.GetTitleDataAsync(player.Token);
            // With eight live logins the first 23 of 31 are refused, and those from index 23 on
            // still open the backend.
            await (i >= 31 - Limits.LiveLogins ? read : Refused(NotAuthenticated, read));
        }
    }

    [Fact]
    public async Task A_report_needs_a_battle_begun_and_each_battle_gives_one()
    {
        var (attacker, defender) = (await Join(), await Join());
        await Score(attacker, 40);
        await Write(defender, ("Game", "kept"));
        Task Report(string id, bool win = false) => Backend.UpdateArenaResultAsync(
            attacker.Token, new(defender.PlayerId, JsonSerializer.Serialize(new ArenaReport("", "", 1, win)), id));
        // Returns the waiting report or null and clears it for the next look. It also checks that
        // a report never disturbs the defender's own data.
        async Task<string?> Heard()
        {
            var data = await Backend.GetUserDataAsync(defender.Token, new(["Game", ArenaReport.Key]));
            await Backend.UpdateUserDataAsync(defender.Token, new(None, [ArenaReport.Key], IsPublic: true));
            Assert.Equal("kept", data["Game"]);
            return data.GetValueOrDefault(ArenaReport.Key);
        }

        // With no battle begun, neither a win nor a loss may be reported.
        await Refused(InvalidRequest, Report("none", win: true));
        await Refused(InvalidRequest, Report("none"));
        Assert.Null(await Heard());

        // A battle's report is taken before its points or after them, once, and its id may be sent again.
        await Send(attacker, 39);
        await Report("first");
        // The same id again is accepted and does nothing, while a second id finds the battle
        // already used.
        await Report("first");
        await Refused(InvalidRequest, Report("second"));
        Assert.NotNull(await Heard());
        // The report was cleared by the look before, and the repeated send has not brought it
        // back.
        Assert.Null(await Heard());

        await Send(attacker, 38);
        // The cost is won back before the report arrives, and that must not close the battle to
        // its report.
        await Send(attacker, 39);
        await Report("third", win: true);
        Assert.NotNull(await Heard());
        await Refused(InvalidRequest, Report("fourth", win: true));
        Assert.Null(await Heard());
    }

    /// <summary>
    /// Fails when the call succeeds as well as when it ends in another error. The call has already
    /// been started when it is passed in.
    /// </summary>
    protected static async Task Refused(BackendErrorCode code, Task call) =>
        Assert.Equal(code, (await Assert.ThrowsAsync<BackendException>(() => call)).Error.Code);

    /// <summary>
    /// Runs once for each test, after the schema is made. What it returns has to lead to this same
    /// service, as tests change its clock and database behind it.
    /// </summary>
    protected abstract Task<IBackend> ReachAsync(BackendService service);

    /// <summary>
    /// A new secret each time, hence a new player each time.
    /// </summary>
    protected Task<LoginResult> Join() => Backend.LoginAsync(new(Secret(), CreateAccount: true));

    private static string Secret() => Guid.NewGuid().ToString();

    /// <summary>
    /// Builds the whole list at once, so tasks made here are all started, and started only once,
    /// before anyone awaits them.
    /// </summary>
    private static List<T> Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>
    /// Throws if a key is given twice.
    /// </summary>
    private static Dictionary<string, string> Map(params (string, string)[] pairs) => pairs.ToDictionary();

    private static ComputerRival Rival(int score) =>
        new("Rival", CountryCode.FI, None, new Dictionary<string, int> { [Statistics.PVP] = score });

    /// <summary>
    /// Writes public data; a test that needs a private key calls the backend itself.
    /// </summary>
    private Task Write(LoginResult player, params (string, string)[] pairs) =>
        Backend.UpdateUserDataAsync(player.Token, new(Map(pairs), [], IsPublic: true));

    private Task<IReadOnlyDictionary<string, string>> Read(LoginResult player, params string[] keys) =>
        Backend.GetUserDataAsync(player.Token, new(keys));

    /// <summary>Seats the player at a score, as no battle or level alone would.</summary>
    private Task Score(LoginResult player, int value, string statistic = Statistics.PVP) =>
        _admin.SetScoreAsync(player.PlayerId, statistic, value);

    /// <summary>
    /// Goes through the checks that a player's own score meets, where Score goes past them.
    /// </summary>
    private Task Send(LoginResult player, int value, string statistic = Statistics.PVP) =>
        Backend.UpdateStatisticAsync(player.Token, new(statistic, value, None));

    /// <summary>Begins an arena battle, as the point that its challenge costs does.</summary>
    private async Task Begin(LoginResult attacker)
    {
        // Starts from 40 whatever earlier battles left, so the score sent next is always one
        // challenge below the one held.
        await Score(attacker, 40);
        await Send(attacker, ArenaPoints.AfterChallenge(40));
    }

    private Task<IReadOnlyList<LeaderboardEntry>> Around(LoginResult player, int count) =>
        Backend.GetLeaderboardAroundPlayerAsync(player.Token, new(Statistics.PVP, count));

    /// <summary>
    /// Building the array starts every call. The arena result here is malformed on purpose of none
    /// but the token check: the bad token has to be noticed before the body is. A new call that
    /// takes a token belongs in this list.
    /// </summary>
    private Task[] EveryCall(string token, string playerId) =>
    [
        Backend.SetDisplayNameAsync(token, "Name"),
        Backend.GetTitleDataAsync(token),
        Backend.GetUserDataAsync(token, new(["Game"], playerId)),
        Backend.UpdateUserDataAsync(token, new(None, [], true)),
        Backend.UpdateStatisticAsync(token, new(Statistics.PVP, 1, None)),
        Backend.GetLeaderboardAroundPlayerAsync(token, new(Statistics.PVP, 1)),
        Backend.GetLeaderboardAsync(token, new(Statistics.PVP, 0, 1)),
        Backend.UpdateArenaResultAsync(token, new(playerId, "{}")),
        Backend.WriteEventAsync(token, new("event", None, None)),
        Backend.RedeemCouponAsync(token, "code"),
    ];

    internal sealed class SettableClock : TimeProvider
    {
        /// <summary>
        /// A fixed start, the same in each run. What is assigned has to be of kind UTC, because
        /// GetUtcNow turns it into an offset and would read another kind as local time.
        /// </summary>
        public DateTime Now { get; set; } = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
