/*
 * Checks that progress survives crashes, damaged files, lost stores, server failures and a second
 * device. The usual path is to change the sections with Progress, store them with SaveLocally or
 * Upload, take a Snapshot, restart through Crash or QuitAndRelaunch, and compare with a new
 * Snapshot. Local files and backend are made to differ beforehand, so that the result tells which
 * of them was loaded. The game's state is static and shared, so the order of these steps decides
 * what each store holds. Damage, Lose and FailingDisk produce the failures.
 */
using Quorvane.Backend.Sql;
using Quorvane.Desktop.Accounts;
using static Quorvane.Game.Accounts.Saves.AccountSave;

namespace Quorvane.Game.Tests.Accounts;

public sealed class SaveTests : AccountTest
{
    /// <summary>
    /// The order is relied upon: the section at index i belongs to the SaveKey of value i + 1,
    /// which the test of damaged files uses. As a property it is evaluated on each use and so
    /// follows the objects that Account holds after a restart.
    /// </summary>
    private static AccountSaveData[] Sections =>
    [
        Wallet, Account.AccountSaveSeed, Account.AccountSaveSoul, Account.AccountSaveTower,
        Account.AccountSaveUpgrade, Account.AccountSaveCharacter, Account.AccountSaveShop,
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_section_comes_back_from_the_files_or_from_the_backend(bool fromFiles)
    {
        using var game = Online();
        Progress(3);
        (fromFiles ? (Action<TestGame>)SaveLocally : Upload)(game);
        var saved = Snapshot();

        Crash(game);

        // Equal snapshots alone would not show where the progress came from; this confirms the
        // source.
        Assert.Equal(fromFiles, Account.AccountSave.IsLoadLocalData);
        Assert.Equal(saved, Snapshot());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_gauges_overflow_comes_back_for_the_levels_after(bool fromFiles)
    {
        using var game = Online();
        // This is 540 more than level 2 asks for. The player stays at level 2 with the surplus,
        // and loading must not cut it to the full gauge.
        var overflowing = Tables.GetTable<ExpTable>(2)!.Exp.Value + 540;
        Wallet.SetLevelExp(2, overflowing);
        (fromFiles ? (Action<TestGame>)SaveLocally : Upload)(game);

        Crash(game);

        Assert.Equal(fromFiles, Account.AccountSave.IsLoadLocalData);
        Assert.Equal((2, overflowing), (Wallet.Level.Value, Wallet.Exp.Value));
    }

    [Fact]
    public void Closing_the_window_keeps_a_change_that_was_still_waiting_for_its_write()
    {
        using var game = Online();
        Wallet.AddGem(1);
        SaveLocally(game);
        Wallet.AddGem(10);
        game.Play(2);
        // The file still holds the first gem after two seconds, so the 11 gems at the end show
        // that quitting wrote the other ten.
        Assert.Equal(1, StoredGems(LocalSaveManager.Load("Game")));

        game.QuitAndRelaunch();
        GoOnline(game);

        Assert.Equal(11, Wallet.Gem.Value);
    }

    [Fact]
    public void Changes_reach_the_files_each_second_and_the_backend_each_minute()
    {
        using var server = new TestServer();
        using var game = Online(server);
        game.Play(1.1);
        Wallet.AddGem(1);
        game.Play(0.2);
        Assert.Equal(1, StoredGems(LocalSaveManager.Load("Game")));
        // The first gem is in the file but not yet on the server, which shows that the two are
        // written at different times.
        Assert.Null(server.Me().Read("Game"));

        game.Play(60);
        // By now 61.3 seconds have been played since Online returned, so this change goes out
        // within the next 0.2 seconds.
        Wallet.AddGem(1);
        game.Play(0.2);
        Assert.Equal(2, StoredGems(server.Me().Read("Game")));
    }

    [Fact]
    public void A_section_uploaded_before_its_last_change_was_written_is_uploaded_again()
    {
        using var game = Online();
        // The times lie around the first minute: one gem comes at 59.8 seconds, ten more at 60.3,
        // and the upload is asked for at 60.5. A result of 1 would mean that the earlier upload
        // had passed for the newest state.
        game.Play(59.8);
        Wallet.AddGem(1);
        game.Play(0.5);
        Wallet.AddGem(10);
        game.Play(0.2);

        Upload(game);
        Crash(game);

        Assert.Equal(11, Wallet.Gem.Value);
    }

    [Fact]
    public void Local_saves_count_as_newer_although_the_device_clock_is_ahead_of_the_servers()
    {
        // A negative lead puts the server's clock an hour behind the device's.
        using var server = new TestServer { Lead = TimeSpan.FromHours(-1) };
        using var game = Online(server);
        Wallet.AddGem(7);
        SaveLocally(game);

        Crash(game);

        Assert.Equal(7, Wallet.Gem.Value);
    }

    /// <summary>
    /// Fails the first file operation of a save, then the second, and so on, until a save gets
    /// through without reaching the failing step. Each round makes one whole save, changes every
    /// section and saves again on the failing disk. After a crash each section must hold the
    /// earlier or the later state, and nothing older or half written.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Whichever_file_operation_of_a_save_fails_no_section_is_older_than_the_last_whole_save(bool crashes)
    {
        using var game = Online();
        var (round, failingStep) = (0, 0);
        for (var hasFailed = true; hasFailed; failingStep++)
        {
            Progress(++round);
            SaveLocally(game);
            var before = Snapshot();
            Progress(++round);
            var after = Snapshot();

            var disk = new FailingDisk(failingStep);
            LocalSaveManager.Disk = disk;
            SaveLocally(game);
            hasFailed = disk.HasFailed;
            Assert.Equal(hasFailed, UIPopupToast.IsOpenedTry);
            if (!crashes)
            {
                // In a round that has failed, the counter of the disk is already past its failing
                // step, so this second save goes through. From then on the later state alone is
                // accepted.
                SaveLocally(game);
                before = after;
            }

            Crash(game);
            Assert.All(Snapshot(), (section, i) => Assert.Contains(section, new[] { before[i], after[i] }));
        }

        // A save makes one write and one move for each key below Max. If that came to 4
        // operations, steps 0 to 3 would fail, step 4 would pass and the last increment would
        // leave 5.
        Assert.Equal((2 * (int)SaveKey.Max) + 1, failingStep);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("empty")]
    [InlineData("garbled")]
    [InlineData("no record")]
    [InlineData("missing")]
    public void A_damaged_file_is_set_aside_and_the_backends_copy_takes_its_place(string damage)
    {
        using var game = Online();
        for (var key = SaveKey.Header; key < SaveKey.Max; key++)
        {
            // Gives the backend and the files different progress in every round: key 3 uploads
            // after step 7 and saves locally after step 8.
            Progress((2 * (int)key) + 1);
            Upload(game);
            var uploaded = Snapshot();
            Progress((2 * (int)key) + 2);
            SaveLocally(game);
            // A damaged section falls back to its uploaded state while the others keep their newer
            // local one. Without the header no local section is used, so all of them come from the
            // backend.
            var expected = Snapshot()
                .Select((local, i) => key == SaveKey.Header || i + 1 == (int)key ? uploaded[i] : local).ToList();

            var file = Path.Combine(LocalSaveManager.GetSavePath(), key.ToString());
            var damaged = Damage(file, damage);
            Crash(game);
            Assert.Equal(expected, Snapshot());
            // The file set aside must hold the damaged text unchanged. A missing file leaves
            // nothing to set aside, so null is compared with null.
            Assert.Equal(damaged, damaged is null ? null : File.ReadAllText(LastSetAside(file)));

            // A second restart shows that the repaired state was itself stored.
            Crash(game);
            Assert.Equal(expected, Snapshot());
        }
    }

    [Fact]
    public void While_the_server_is_down_play_and_local_saves_go_on_and_the_upload_resumes_after()
    {
        using var server = new TestServer();
        using var game = TestGame.OnMainStage(server.Options);
        server.Stop();
        Wallet.AddGem(5);
        Upload(game);
        game.Host.SetSuspended(false);
        var (callsBefore, timeBefore) = (server.Calls, Clock.Time);

        game.Play(10);

        // One attempt a second for the save, and one for the clock.
        Assert.InRange(server.Calls - callsBefore, 10, 22);
        // The game's clock must run on evenly although its requests for the time fail.
        Assert.InRange(Clock.Time - timeBefore, 9.9, 10.1);
        Assert.Equal(5, StoredGems(LocalSaveManager.Load("Game")));

        server.Start();
        game.Play(2);
        Assert.Equal(5, StoredGems(server.Me().Read("Game")));
    }

    [Fact]
    public void A_save_from_the_players_other_device_restarts_this_one_with_that_progress()
    {
        using var server = new TestServer();
        using var game = TestGame.OnMainStage(server.Options);
        Wallet.AddGem(500);
        Upload(game);

        Assert.Equal(500, OtherDevice.EarnGems(server, game, 400));
        // This device now has 400 gems and the server 900. The upload must not replace the other
        // device's save, so the server still has 900 after it and the player is told of the
        // change.
        Wallet.UseGem(100);
        Upload(game);
        Assert.True(Shows(game, "ChangeSavedData"));
        Assert.Equal(900, StoredGems(server.Me().Read("Game")));

        game.Click("Confirm");
        game.PlayUntilScene(SceneType.Title);
        game.PlayUntilMainStage();
        // The other device's progress wins, and the 100 gems spent here are not taken from it.
        Assert.Equal(900, Wallet.Gem.Value);
        Assert.Equal(900, StoredGems(LocalSaveManager.Load("Game")));
    }

    [Fact]
    public void The_files_of_another_account_are_kept_aside_rather_than_overwritten()
    {
        using var game = Online();
        foreach (var gems in new[] { 7, 9 })
        {
            Wallet.AddGem(gems);
            SaveLocally(game);
            // Without a profile the next start signs in as a new player. The pattern takes the
            // spare profile too, from which the old account could otherwise come back.
            Array.ForEach(Directory.GetFiles(game.DataFolder, "profile*"), File.Delete);

            Crash(game);
            Assert.Equal(0, Wallet.Gem.Value);
        }

        // The second round must not replace what the first set aside, so its file gets a number.
        Assert.Equal(7, StoredGems(LocalSaveManager.Load("Game" + LocalSaveManager.DamagedSuffix)));
        Assert.Equal(9, StoredGems(LocalSaveManager.Load("Game" + LocalSaveManager.DamagedSuffix + ".2")));
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("first pages overwritten")]
    [InlineData("cut to half its length")]
    [InlineData("its log deleted")]
    [InlineData("both profile files damaged")]
    public void A_lost_store_or_profile_leaves_the_player_as_they_were(string loss)
    {
        using var game = Online();
        Wallet.SetLevelExp(7, 30);
        Progress(3);
        // The store gets step 3 and the files get step 4, so that the newer progress exists only
        // in the files when the loss strikes.
        Upload(game);
        Progress(4);
        SaveLocally(game);
        var (saved, player, secret) = (Snapshot(), Account.Account.BackendID, SignIn.AuthCode);
        var store = Path.Combine(game.DataFolder, EmbeddedBackendHost.FileName);
        // Read while the game runs, so that what SQLite still keeps in its write-ahead log is
        // missing from these bytes. Lose needs them to imitate a lost log.
        var unlogged = File.ReadAllBytes(store);
        var rivals = Rivals(store);

        game.QuitAndRelaunch();
        Lose(game.DataFolder, loss, unlogged);
        var log = new List<string>();
        Log.Written += entry => log.Add(entry.Message);
        GoOnline(game);

        Assert.Equal(player, Account.Account.BackendID);
        Assert.Equal(saved, Snapshot());
        Assert.Equal((7, 30), (Wallet.Level.Value, Wallet.Exp.Value));
        Assert.Equal(rivals, Rivals(store));
        // Neither the sign-in secret from before the loss nor the one in use after it may appear
        // in the log.
        Assert.DoesNotContain(log, message => message.Contains(secret) || message.Contains(SignIn.AuthCode));
        Assert.Empty(Directory.GetFiles(LocalSaveManager.GetSavePath(), "*" + LocalSaveManager.DamagedSuffix));

        // The start-up has uploaded the save, so that the store has it whole again.
        Crash(game);
        Assert.False(Account.AccountSave.IsLoadLocalData);
        Assert.Equal(saved, Snapshot());
    }

    [Fact]
    public void With_a_server_the_save_of_an_unreadable_profile_is_kept_aside_with_word_of_how_to_bring_it_back()
    {
        using var server = new TestServer();
        using var game = Online(server);
        Wallet.AddGem(7);
        SaveLocally(game);
        var (player, secret) = (Account.Account.BackendID, SignIn.AuthCode);

        game.QuitAndRelaunch();
        // The empty array is not read, as only the loss of the log uses those bytes.
        Lose(game.DataFolder, "both profile files damaged", []);
        var log = new List<string>();
        Log.Written += entry => log.Add(entry.Message);
        GoOnline(game);

        // Unlike with the embedded store, the player is not recognised here and starts as a new
        // one with no gems. The old save waits under the damaged suffix, and the log names the old
        // player.
        Assert.NotEqual(player, Account.Account.BackendID);
        Assert.Equal(0, Wallet.Gem.Value);
        Assert.Equal(7, StoredGems(LocalSaveManager.Load("Game" + LocalSaveManager.DamagedSuffix)));
        Assert.Contains(log, message => message.Contains(player) && message.Contains("put that player's profile.json"));
        Assert.DoesNotContain(log, message => message.Contains(secret) || message.Contains(SignIn.AuthCode));
    }

    [Fact]
    public void A_seed_placed_just_before_a_scene_change_is_still_there_after_it()
    {
        using var game = TestGame.OnQuietStage();
        // Saved before the seed is placed, so the seed exists only on the board when the scene
        // changes.
        SaveLocally(game);
        SeedManager.Instance.DeploySeed(Tables.FirstSeedID);
        var oldBoard = SeedManager.Instance;
        var count = oldBoard.GetSeeds().Count;

        SceneManager.Instance.ChangeSceneDirect(SceneType.Game);
        for (var frame = 0; frame < 30; frame++)
        {
            // No write sees the old board, and one may come in any frame of the new one.
            game.Step();
            if (!oldBoard.IsLive())
            {
                // Stands for a write that comes as soon as the old board is gone. If it stored the
                // new board before that had its seeds, the count below would fall short.
                Account.AccountSaveSeed.GenerateSaveDataJson();
            }
        }

        Assert.Equal(count, SeedManager.Instance.GetSeeds().Count);
    }

    private static ISignIn SignIn => Platform.Current.SignIn!;

    /// <summary>The last of the files set aside in place of this one: none of them replaces another.</summary>
    private static string LastSetAside(string file)
    {
        var last = file + LocalSaveManager.DamagedSuffix;
        // Copies are numbered from 2: with the plain suffix, .2 and .3 present, .3 is returned.
        // Where no copy exists, the result is the plain name.
        for (var copy = 2; File.Exists($"{file}{LocalSaveManager.DamagedSuffix}.{copy}"); copy++)
        {
            last = $"{file}{LocalSaveManager.DamagedSuffix}.{copy}";
        }

        return last;
    }

    private static int StoredGems(string? json) => AccountSaveGame.GameSaveData.FromJson(json!).Wallet.Gem;

    /// <summary>
    /// Texts rather than live objects, so that later changes to the sections do not alter an
    /// earlier snapshot.
    /// </summary>
    private static string[] Snapshot() => [.. Sections.Select(section => section.GenerateSaveDataJson())];

    /// <summary>Changes every section.</summary>
    private static void Progress(int step)
    {
        var group = Tables.WeaponGroups[0];
        Wallet.AddGem(step);
        Wallet.SetEquipWeapon(new(group + 1, step, 1, [new(Tables.AdditionalSkillTables[0].ID, 2)]));
        Account.AccountSaveSeed.SeedDatas.Add(new(Tables.FirstSeedID, step));
        // The seed list is changed directly, so the section has to be marked for saving by hand.
        Account.AccountSave.SetShouldSaveKey(SaveKey.Seed);
        // The remainder keeps the level below the maximum however high the step grows.
        Account.AccountSaveSoul.SetSoulLevel(group, step % Tables.MaxSoulLevel);
        Account.AccountSaveTower.SetInfinityClearLevel(step);
        Account.AccountSaveTower.SetWeaponClearLevel(group, 2);
        Account.AccountSaveTower.AddPVPTicket(-1);
        Account.AccountSaveTower.WeaponAdCount.Decrease();
        Account.AccountSaveUpgrade.SetUpgradeLevel(Tables.GetUpgradeTable(UpgradeTable.UpgradeType.HPRate).ID, step);
        Account.AccountSaveCharacter.AddCharacter(2, hours: step);
        Account.AccountSaveShop.AddUseCoupon(step);
        Account.AccountSaveShop.AddBuyCount(1, step);
        Account.AccountSaveShop.SetDailyCheckinData(step);
        Account.AccountSaveShop.DStoneAdCount.Decrease();
    }

    /// <summary>
    /// Returns the text that it left in the file, or null when it only deleted it. The "no record"
    /// case is encrypted like a real save, but holds JSON that breaks off.
    /// </summary>
    private static string? Damage(string file, string damage)
    {
        var text = File.ReadAllText(file);
        var damaged = damage switch
        {
            "cut" => text[..(text.Length / 2)],
            "empty" => "",
            "garbled" => string.Concat(text.Reverse()),
            "no record" => ResourceManager.Encrypt("[1, 2"),
            _ => null,
        };
        File.Delete(file);
        if (damaged is not null)
        {
            File.WriteAllText(file, damaged);
        }

        return damaged;
    }

    /// <param name="unlogged">The store as it was while the game ran, without what its log held.</param>
    private static void Lose(string dataFolder, string loss, byte[] unlogged)
    {
        var store = Path.Combine(dataFolder, EmbeddedBackendHost.FileName);
        switch (loss)
        {
            case "deleted":
                File.Delete(store);
                break;
            case "first pages overwritten":
                // OpenWrite does not shorten an existing file, so the first 8192 bytes are
                // replaced and the rest of the store remains.
                using (var file = File.OpenWrite(store))
                {
                    file.Write(Enumerable.Repeat((byte)0x5A, 8192).ToArray());
                }

                break;
            case "cut to half its length":
                using (var file = File.OpenWrite(store))
                {
                    file.SetLength(file.Length / 2);
                }

                break;
            case "its log deleted":
                // A clean quit moves the log's content into the store, so deleting the log alone
                // would lose nothing. The bytes from before the quit are put back first.
                File.WriteAllBytes(store, unlogged);
                File.Delete(store + "-wal");
                File.Delete(store + "-shm");
                break;
            default:
                // The profile breaks off in the middle of a key and its spare is empty, so neither
                // can be parsed.
                File.WriteAllText(Path.Combine(dataFolder, LocalProfile.FileName), "{\"Name\":\"Wren\",\"Sec");
                File.WriteAllText(Path.Combine(dataFolder, "profile.spare.json"), "");
                break;
        }
    }

    /// <summary>Every computer rival's name, country, scores and stored sections.</summary>
    private static List<string> Rivals(string store)
    {
        // Players without a secret_hash are the computer rivals. Both queries are sorted, so that
        // two lists compare equal whatever order the rows were stored in.
        using var database = new SqliteDatabase(store);
        return database.ReadAsync(async sql =>
        {
            var data = await sql.QueryAsync(
                $"""
                SELECT name, country, key, value FROM players JOIN user_data ON player = number
                WHERE secret_hash IS NULL ORDER BY name, key
                """,
                row => $"{row.GetString(0)} {row.GetInt32(1)} {row.GetString(2)} {row.GetString(3)}");
            var scores = await sql.QueryAsync(
                $"""
                SELECT name, statistic, value FROM players JOIN scores ON player = number
                WHERE secret_hash IS NULL ORDER BY name, statistic
                """,
                row => $"{row.GetString(0)} {row.GetString(1)} {row.GetInt32(2)}");
            return data.Concat(scores).ToList();
        }).Result;
    }

    /// <summary>Fails one operation; a failing write leaves half of its text behind.</summary>
    private sealed class FailingDisk(int failingStep) : Disk
    {
        /// <summary>
        /// Counts writes and moves together, starting at 0.
        /// </summary>
        private int _step;

        /// <summary>
        /// The count passes failingStep in the very call that throws. With step 3 and a save of
        /// three operations it ends at 3, and nothing has failed.
        /// </summary>
        public bool HasFailed => _step > failingStep;

        public override void Write(string path, string text)
        {
            // Half the text is on the disk before the failure can strike; when it does not, the
            // second write replaces it with the whole.
            base.Write(path, text[..(text.Length / 2)]);
            Fail(new IOException("The disk is full."));
            base.Write(path, text);
        }

        public override void Move(string from, string to)
        {
            // Throws before the move, so both files stay as they were. This exception is not an
            // IOException, so code that catches only that type would miss it.
            Fail(new UnauthorizedAccessException());
            base.Move(from, to);
        }

        private void Fail(Exception failure)
        {
            if (_step++ == failingStep)
            {
                throw failure;
            }
        }
    }
}
