/*
 * Tests the store that the game keeps in one SQLite file: what happens to a damaged file, which
 * player a login gets from the profile, how long events stay, and whether operator commands reach
 * a store that is open. The tests go through EmbeddedStore.OpenAsync and then log in, which proves
 * that the store works. Each test has a temporary folder of its own, since xUnit makes a new
 * instance per test, and Dispose deletes it with the database inside.
 */
using Quorvane.Backend.Service;
using Quorvane.Server;

namespace Quorvane.Backend.Tests;

public sealed class SqliteFileTests : IDisposable
{
    /// <summary>
    /// One fixed secret, so repeated logins reach the same player, while CreateAccount lets the
    /// first one succeed on a new store.
    /// </summary>
    private static readonly LoginRequest Login = new(new string('s', 32), CreateAccount: true);

    private static readonly Dictionary<string, string> NoData = [];
    private static readonly Dictionary<string, int> NoScores = [];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string Store => Path.Combine(_folder.FullName, "backend.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task A_garbled_file_is_set_aside_beside_those_before_it_and_the_game_can_start()
    {
        foreach (var (garbage, aside) in new[] { ("first", ".damaged"), ("second", ".damaged.2"), ("third", ".damaged.3") })
        {
            // Overwrites the working store of the round before. The question marks spoil the start
            // of the file, and the word at its end tells later which round it came from.
            File.WriteAllText(Store, new string('?', 9000) + garbage);
            var warnings = new List<string>();

            // The block closes the database before the files are read and before the next round
            // writes over the store.
            using (var database = await EmbeddedStore.OpenAsync(Store, [], warnings.Add))
            {
                await new BackendService(database, TimeProvider.System).LoginAsync(Login);
            }

            Assert.EndsWith(garbage, File.ReadAllText(Store + aside));
            Assert.Contains($"backend.db{aside}", Assert.Single(warnings));
        }

        // Still the first garbage after three rounds, so no later file has replaced it.
        Assert.EndsWith("first", File.ReadAllText(Store + ".damaged"));
    }

    [Fact]
    public async Task A_file_with_a_bad_patch_is_set_aside_although_it_still_opens()
    {
        using (var database = await EmbeddedStore.OpenAsync(Store, []))
        {
            var backend = new BackendService(database, TimeProvider.System);
            var token = (await backend.LoginAsync(Login)).Token;
            // Fills the file with long values, 20,000 characters of a different letter per key, so
            // that its middle holds stored data and not the header.
            for (var i = 0; i < Limits.Keys; i++)
            {
                var data = new Dictionary<string, string> { [$"Key{i}"] = new string((char)('a' + i), 20_000) };
                await backend.UpdateUserDataAsync(token, new(data, [], IsPublic: false));
            }
        }

        // OpenWrite does not truncate, so just these 16,384 bytes in the middle turn to zeros. The
        // header stays whole and SQLite still opens the file; the damage shows when the content is
        // checked.
        using (var file = File.OpenWrite(Store))
        {
            file.Position = file.Length / 2;
            file.Write(new byte[16384]);
        }

        using var reopened = await EmbeddedStore.OpenAsync(Store, []);

        Assert.True(File.Exists(Store + ".damaged"));
        await new BackendService(reopened, TimeProvider.System).LoginAsync(Login);
    }

    [Fact]
    public async Task A_profile_names_its_player_to_a_new_store_but_never_takes_a_rival_or_another_secrets_place()
    {
        using var database = await EmbeddedStore.OpenAsync(Store, [new("Rook", CountryCode.SE, NoData, NoScores)]);
        var rival = (await new BackendAdmin(database).FindPlayersAsync("Rook")).Single().Id;
        var named = "";
        // The backend asks for the profile's name through this callback, so assigning the variable
        // changes what the next login sees.
        var backend = new EmbeddedBackend(database, TimeProvider.System, () => named);
        Task<LoginResult> LogIn(string secret) => backend.LoginAsync(new(secret, CreateAccount: true));
        var (first, second) = (new string('1', 32), new string('2', 32));

        named = "0123456789ABCDEF";
        Assert.Equal(named, (await LogIn(first)).PlayerId);

        // A profile begun in place of an unreadable one takes over the player it names.
        Assert.Equal(named, (await LogIn(second)).PlayerId);
        // The second secret has taken the player over, so the first no longer opens it.
        await Assert.ThrowsAsync<BackendException>(() => backend.LoginAsync(new(first, CreateAccount: false)));

        // A secret that the store knows keeps its player, whoever the profile names.
        named = rival;
        Assert.Equal("0123456789ABCDEF", (await LogIn(second)).PlayerId);
        // Three names that must not be taken: a rival's id, a path, and 17 characters where the
        // accepted id has 16.
        string[] unfit = [rival, "../../players", new string('A', 17)];
        for (var i = 0; i < unfit.Length; i++)
        {
            named = unfit[i];
            // Each round logs in with a secret new to the store, 32 times 3, 4 or 5, as a known
            // one would return its player without regard to the name.
            var player = (await LogIn(new string((char)('3' + i), 32))).PlayerId;
            Assert.NotEqual(unfit[i], player);
            Assert.NotEqual("0123456789ABCDEF", player);
        }
    }

    [Fact]
    public async Task The_games_own_store_keeps_a_players_events_for_a_month_as_it_logs_in()
    {
        using var database = await EmbeddedStore.OpenAsync(Store, []);
        var clock = new ContractTests.SettableClock();
        var backend = new EmbeddedBackend(database, clock, () => "");
        var events = () => database.ReadAsync(sql => sql.NumberAsync($"SELECT count(*) FROM events"));
        await backend.WriteEventAsync((await backend.LoginAsync(Login)).Token, new("player_stage_fail", NoData, NoData));

        // Each login also ends the one before it, which has expired by then.
        foreach (var (days, kept) in new[] { (30, 1L), (2, 0L) })
        {
            // The event is 30 days less one tick old at the first login and stays; at the second
            // it is 32 days less two ticks old and is gone. The login itself does the clearing.
            clock.Now = clock.Now.AddDays(days).AddTicks(-1);
            await backend.LoginAsync(Login);
            Assert.Equal(kept, await events());
        }

        // Three logins have left one token, that of the latest.
        Assert.Equal(1, await database.ReadAsync(sql => sql.NumberAsync($"SELECT count(*) FROM tokens")));
    }

    [Fact]
    public async Task The_operators_commands_reach_a_running_backend()
    {
        using var database = await EmbeddedStore.OpenAsync(Store, []);
        // This backend stays open while each command below opens the same file for itself, so the
        // changes must show without a restart.
        var backend = new BackendService(database, TimeProvider.System);
        var player = await backend.LoginAsync(Login);
        await backend.SetDisplayNameAsync(player.Token, "Wren");
        var entry = Path.Combine(_folder.FullName, "entry.json");
        File.WriteAllText(entry, """{"Update":true}""");

        await Operate(0, "title-data", "set", "Default", entry);
        Assert.Equal("""{"Update":true}""", (await backend.GetTitleDataAsync(player.Token))["Default"]);
        var code = await Operate(0, "coupon", "gem_pack");
        Assert.Equal(["gem_pack"], await backend.RedeemCouponAsync(player.Token, code));
        Assert.Equal("There is no such player.", await Operate(1, "ban", "Wren"));
        // The ban takes a player's id and not the name, as the refusal above shows. The search
        // ignores case and prints fields parted by tabs, the id first.
        await Operate(0, "ban", (await Operate(0, "players", "wren")).Split('\t')[0]);
        await Assert.ThrowsAsync<BackendException>(() => backend.LoginAsync(Login));
    }

    /// <summary>
    /// Runs one command on the store and returns what it printed, errors included, without the line
    /// break at the end, so that a coupon code can be used as it is.
    /// </summary>
    private async Task<string> Operate(int exitCode, params string[] command)
    {
        using var output = new StringWriter();
        Assert.Equal(exitCode, await ServerCommands.RunAsync([.. command, "--sqlite", Store], output, output));
        return output.ToString().Trim();
    }
}
