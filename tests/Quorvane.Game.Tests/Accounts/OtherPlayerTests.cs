/*
 * Checks what the game makes of other players' data: sections from the backend, arena results, the
 * computer rivals, rankings and visitors. The data tests start from a valid rival of RivalRoster,
 * spoil a section by hand or through Mutate, and expect ServerPlayerData either to refuse it or to
 * yield a player that can fight. The later tests play a running game and wait for its requests
 * through Answer or PlayUntil. Load and Strength turn a rival into a comparable tuple. The game's
 * managers are static, so every test starts its own game before it touches them.
 */
using System.Text.RegularExpressions;
using Quorvane.Game.Accounts.Rivals;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.Accounts;

public sealed partial class OtherPlayerTests : AccountTest
{
    private static readonly LeaderboardEntry Stranger = new() { PlayerId = "stranger", DisplayName = "Stranger" };

    /// <summary>
    /// Raw JSON text, put in place of a value as it stands. The list holds the limits of int and
    /// long and values of the wrong type; the empty entry leaves a key without a value, so that the
    /// text no longer parses.
    /// </summary>
    private static readonly string[] OddValues =
    [
        "0", "-1", "1", "2", "11", "50", "101", "116", "1000", "9001", "10001", "20001", "30001", "2147483647",
        "-2147483648", "9223372036854775807", "-9223372036854775808", "1e99", "0.5", "null", "[]", "{}", "[null]",
        "\"text\"", "true", "",
    ];

    [Theory]
    [InlineData("Game", """{"Game":{"Level":0,"EquipWeapon":{"SeedID":101,"SeedLevel":1}}}""")]
    [InlineData("Game", """{"Game":{"Level":1,"EquipWeapon":{"SeedID":1,"SeedLevel":1}}}""")]
    [InlineData("Character", """{"Characters":[101],"SelectCharacter":101}""")]
    [InlineData("Character", """{"CharacterDatas":[{"ID":2,"OwnTick":-5}],"SelectCharacter":1}""")]
    [InlineData("Soul", """{"Soul":[{"WeaponGroup":100,"Level":1},{"WeaponGroup":100,"Level":1}]}""")]
    [InlineData("Upgrade", """{"Upgrade":[{"UpgradeID":3,"Level":-100}]}""")]
    [InlineData("Tower", "null")]
    public void What_no_game_could_have_saved_makes_a_player_unusable(string key, string json)
    {
        using var game = TestGame.Blank();
        // The other sections stay those of a usable rival, so a refusal can only come from the one
        // replaced here.
        var data = new Dictionary<string, string>(RivalRoster.Generate()[0].Data) { [key] = json };

        Assert.False(new ServerPlayerData().TryApplyData(Stranger, data));
    }

    [Fact]
    public void Fuzzed_sections_are_refused_or_make_a_hero_that_fights_without_harm()
    {
        using var game = TestGame.OnQuietStage();
        game.Disarm();
        // A fixed seed makes every run try the same texts, so a failure can be repeated.
        var random = new Random(9);
        var rivals = RivalRoster.Generate();
        // One object takes the data of all rounds, so a round also meets whatever the rounds
        // before it left there.
        var peer = Account.AccountVisitor.VisitorData;
        // The player's own sections are kept as text and compared at the end, because applying a
        // stranger's data must not leak into the player's own save.
        var (ownSave, fought) = (OwnSave(), 0);

        for (var i = 0; i < 1500; i++)
        {
            var data = new Dictionary<string, string>(rivals[random.Next(30)].Data);
            var key = PeerSections.Keys[random.Next(PeerSections.Keys.Length)];
            data[key] = Mutate(data[key], random);
            if (peer.TryApplyData(Stranger, data))
            {
                // The result is dropped: this shows that fuzzed data survives the scaling without
                // an exception, and the clone keeps peer as it was for the fight below.
                peer.Clone().SyncBossRoyalMyPlayer(5, 5, 3, 5);
                var visitor = UnitManager.Instance.DeployPlayer<Visitor>(peer.GetEquipCharacter(), Team.Friendly, 1)!;
                visitor.ApplySaveData(peer.Level, peer.EquipWeapon, null);
                visitor.AI.ChangeState(AIState.Normal, isForce: true);
                game.Step(3);
                Assert.True(visitor.GetMaxHP() > 0 && visitor.GetBasicAP() > 0, data[key]);
                // The visitor is taken apart and removed before the next round, so that 1500
                // rounds do not fill the stage with units.
                visitor.UnEquipWeapon();
                UnitManager.Instance.RemoveDeployUnit(visitor);
                fought++;
            }
        }

        // Guards the test itself: were nearly all texts refused, the fight would prove little, and
        // were nearly all accepted, the refusals would go untested.
        Assert.InRange(fought, 200, 1300);
        Assert.Equal(ownSave, OwnSave());

        static string OwnSave() => Wallet.GenerateSaveDataJson() + Account.AccountSaveSoul.GenerateSaveDataJson()
            + Account.AccountSaveUpgrade.GenerateSaveDataJson() + Account.AccountSaveCharacter.GenerateSaveDataJson();
    }

    [Fact]
    public void Fuzzed_arena_results_are_ignored_or_name_a_real_hero()
    {
        using var game = TestGame.Blank();
        var random = new Random(9);
        for (var i = 0; i < 1000; i++)
        {
            // In this raw literal the \n is a JSON escape, so the parsed name holds a real line
            // break beside the angle brackets. With four values, each is swapped about half of the
            // time.
            var json = Mutate("""{"BackendID":"id","DisplayName":"<b>\n","CharacterId":3,"Win":true}""", random);
            if (AccountPVP.ArenaResult.FromJson(json) is { } result)
            {
                Assert.NotNull(Tables.GetTable<CharacterTable>(result.CharacterId));
                Assert.DoesNotMatch("[<>\n]", result.DisplayName);
            }
        }
    }

    [Fact]
    public void Bringing_a_copy_to_the_players_strength_leaves_the_original_alone()
    {
        using var game = TestGame.Blank();
        var master = Load(RivalRoster.Generate()[0]);
        var before = Strength(master);

        var copy = master.Clone();
        copy.SyncBossRoyalMyPlayer(playerLevel: 7, weaponLevel: 6, weaponGrade: 2, apRateLevel: 0);

        // The weapon's grade changes while its group stays, so the copy must hold another weapon
        // of the same group. An apRateLevel of 0 leaves no attack bonus, hence 0f.
        Assert.Equal((7, 6, 2, 0f), Strength(copy));
        Assert.Equal(Weapon(master).Group, Weapon(copy).Group);
        Assert.Equal(before, Strength(master));
    }

    [Fact]
    public void The_computer_rivals_are_all_usable_and_grow_stronger_with_their_rank()
    {
        using var game = TestGame.Blank();
        var ladder = RivalRoster.Generate().OrderBy(rival => rival.Scores[Statistics.PVP]).ToList();
        var strengths = ladder.Select(rival => Strength(Load(rival))).ToList();

        Assert.Equal(ladder.Count, ladder.DistinctBy(rival => rival.Name).Count());
        // Tuples compare by level first and look at the later parts only on a tie, so a falling
        // grade could hide behind a rising level. The next line therefore checks the grades by
        // themselves.
        Assert.Equal(strengths.Order(), strengths);
        Assert.Equal(strengths.Select(s => s.Grade).Order(), strengths.Select(s => s.Grade));
        Assert.Equal(10, ladder.Count(rival => rival.Scores.ContainsKey(Statistics.Transcend)));
    }

    [Fact]
    public void A_ranking_that_asks_for_them_gets_each_listed_players_game()
    {
        using var game = Online();
        var ranking = new AccountRankData(AccountRankData.RankType.Transcend, isLoadGameData: true, 0, resultCount: 3);

        Assert.Null(Answer<BackendError?>(game, ranking.RequestRankData));

        // Three results were asked for, so index 3 lies past the list and must give invalid data
        // rather than throw.
        Assert.Equal(
            [true, true, true, false],
            Enumerable.Range(0, 4).Select(i => ranking.GetLeaderboardGameData(i).IsValidData));
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
    }

    [Fact]
    public void A_restart_during_a_ranking_request_leaves_the_game_unpaused()
    {
        using var game = Online();
        // The request pauses the game, and the restart comes before any frame is played in which
        // the answer could lift the pause.
        Account.AccountRanking.GetRanking(AccountRankData.RankType.Transcend, _ => { });
        Assert.True(ApplicationManager.Instance.IsPause);

        ApplicationManager.Instance.RestartApplication();
        game.PlayUntilScene(SceneType.Title);

        Assert.False(ApplicationManager.Instance.IsPause);
    }

    [Fact]
    public void On_a_fresh_install_the_portal_finds_five_players_and_the_placement_an_even_match()
    {
        using var game = Online();
        var unlockLevel = Tables.GetSystemValueInt(Constant.PVPUnlockLevel);
        // Integer division rounds the level down to a full ten: 37 becomes 30.
        Account.Account.UpdatePlayerStatistics(Statistics.Level, unlockLevel / 10 * 10);

        Assert.True(Answer<bool>(game, done => Account.AccountDStone.RequestPlayerDatas(5, done)));
        for (var i = 0; i < 20; i++)
        {
            Assert.True(Answer<bool>(game, Account.AccountPVP.RequestPlacementEnemyData));
            // For an unlock level of 50 this allows opponents from level 30 to 65. The request is
            // repeated 20 times so that one lucky pick does not pass the test.
            Assert.InRange(Account.AccountPVP.EnemyData.Level, unlockLevel * 0.6, unlockLevel * 1.3);
        }
    }

    [Fact]
    public void A_visitor_comes_after_the_time_played_stays_a_while_and_leads_the_next_gathering()
    {
        // The game starts at the title so that the table values below are in place before the main
        // stage is entered. Equal minimum and maximum times leave no spread: a visitor is due
        // after 10 seconds and stays for 4.
        using var game = TestGame.Start(new TestGameOptions { FirstScene = nameof(SceneType.Title) });
        TestTables.Set(Constant.VisitorBossRoyalOpenRate, 0);
        Array.ForEach([Constant.VisitorEnterTimeMin, Constant.VisitorEnterTimeMax], time => TestTables.Set(time, 10));
        Array.ForEach([Constant.VisitorExitTimeMin, Constant.VisitorExitTimeMax], time => TestTables.Set(time, 4));
        game.PlayUntilMainStage();
        game.Quiet();
        var visits = Account.AccountVisitor;

        // The 20 paused seconds must not count. After 7 more the visitor is still due, and the 4
        // seconds allowed next reach past the tenth.
        ApplicationManager.Instance.PauseGame();
        game.Play(20);
        ApplicationManager.Instance.UnpauseGame();
        game.Play(7);
        Assert.Null(visits.Visitor);
        game.PlayUntil(() => visits.Visitor is not null, seconds: 4);
        var visitor = visits.Visitor!;
        Assert.Contains(visitor, UnitManager.Instance.GetUnits(Team.Friendly));

        game.Play(4.2);
        Assert.False(visitor.IsLive());
        Assert.True(Answer<bool>(game, done => Account.AccountDStone.RequestPlayerDatas(1, done)));
        Assert.Equal(visits.VisitorData.BackendId, Account.AccountDStone.PlayerDatas[0].BackendId);

        // A visit that a scene change cuts short is followed by another all the same.
        game.PlayUntil(() => visits.Visitor is not null);
        SceneManager.Instance.ChangeSceneDirect(SceneType.Game);
        // Waits for the old visitor to be gone first, as the next wait could otherwise be met by
        // the one from before the scene change.
        game.PlayUntil(() => visits.Visitor is null);
        game.PlayUntil(() => visits.Visitor.IsLive());
    }

    private static ServerPlayerData Load(ComputerRival rival)
    {
        var player = new ServerPlayerData();
        Assert.True(player.TryApplyData(Stranger, rival.Data), rival.Name);
        return player;
    }

    private static WeaponTable Weapon(ServerPlayerData player) =>
        Tables.RequireTable<WeaponTable>(player.EquipWeapon.SeedID);

    /// <summary>
    /// The order of the parts matters, since the ladder test sorts by it.
    /// </summary>
    private static (int Level, int WeaponLevel, int Grade, float Attack) Strength(ServerPlayerData player) => (
        player.Level,
        player.EquipWeapon.SeedLevel,
        Weapon(player).Grade,
        player.GetUpgradeValue(UpgradeTable.UpgradeType.APRate));

    /// <summary>Swaps a few values for odd ones, and now and then cuts the text short.</summary>
    private static string Mutate(string json, Random random)
    {
        // Each value is swapped with a chance of 2 in the number of values, so about two change
        // however long the text is: with 8 values, each has a chance of 1 in 4. One text in 20 is
        // then cut at a random place, possibly down to nothing.
        var values = Value().Count(json);
        json = Value().Replace(
            json, value => random.Next(values) < 2 ? OddValues[random.Next(OddValues.Length)] : value.Value);
        return random.Next(20) == 0 ? json[..random.Next(json.Length)] : json;
    }

    /// <summary>
    /// The colon before the match limits it to property values, so keys and the elements of a list
    /// stay as they are. A string is matched with its quotes and replaced whole.
    /// </summary>
    [GeneratedRegex("""(?<=:)(-?\d+|null|true|"[^"]*")""")]
    private static partial Regex Value();
}
