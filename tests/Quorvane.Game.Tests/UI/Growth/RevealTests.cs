/*
 * Tests the transcend attempt and the evolution reveals that follow a merge of two equal weapons.
 * Tables are rigged first so that the outcome is known, then a merge by hand opens the popup or
 * show, and Watch checks that it cannot be skipped and ends on time. The account is read as well
 * as the screen, because results are stored before or during a show. Relaunches and restarts check
 * that an interrupted show loses nothing and leaves the cameras on.
 */
namespace Quorvane.Game.Tests.UI.Growth;

public sealed class RevealTests : GrowthTest
{
    private const int DarkWand = 116;
    private const int Consolation = 140;

    private static DailyAdCounter Rerolls => Account.AccountSaveShop.TranscendAdCount;

    [Fact]
    public void A_successful_transcend_gives_one_higher_weapon_and_ranks_it_past_the_tables_last_level_too()
    {
        // The next level comes a show after the last one, which is as fast as the server takes them past the table.
        SetOdds(100, 100);
        var weapons = new List<int>();
        foreach (var from in new[] { 9, 10 })
        {
            Game.SetBoard(DarkWand, DarkWand);
            // One of the two weapons carries the level, and the single weapon that comes out must
            // be one level higher: 9 gives 10, then 10 gives 11.
            Game.Smithy[0].SetTranscend(from);
            Game.Drag(Game.Smithy[0], onto: Game.Smithy[1]);
            Game.Play(0.5);
            DoubleClick("TranscendTry");

            var weapon = Assert.Single(Game.Smithy);
            Assert.Equal((from + 1, 0), (weapon.Transcend.Value, Save.SoulStone.Value));
            Watch<UIPopupTranscendResult>(TranscendPace.SuccessShowSeconds);
            weapons.Add(weapon.WeaponTable.ID);
        }

        // A new start, since the ranking is read again only every few minutes.
        Relaunch();
        Assert.Equal(11, Assert.Single(Game.Smithy).Transcend.Value);
        // The score is the level times a unit plus the weapon's table ID, here that of the weapon
        // from the second round.
        Assert.Equal((11 * AccountRankData.TranscendScoreUnit) + weapons[1], OwnScore());
    }

    [Fact]
    public void A_failed_transcend_takes_both_weapons_and_announces_its_soul_stones_after_the_show()
    {
        SetOdds(0, 1);
        MergeByHand(DarkWand);
        Game.Play(0.5);
        DoubleClick("TranscendTry");

        Watch<UIPopupTranscendResult>(10.5);
        Assert.Equal((0, Consolation), (Game.Smithy.Count, Save.SoulStone.Value));
        Assert.Contains($"{Consolation}", TextsOf(UIPopupReward.Instance));
    }

    [Fact]
    public void Quitting_during_the_failure_show_keeps_the_soul_stones()
    {
        SetOdds(0, 0);
        MergeByHand(DarkWand);
        Game.Click("TranscendTry");
        // Two seconds are well inside the failure show of 10.5, so the soul stones must be saved
        // before it ends.
        Game.Play(2);
        Relaunch();
        Assert.Equal((0, Consolation), (Game.Smithy.Count, Save.SoulStone.Value));
    }

    [Fact]
    public void Only_the_cancel_button_declines_and_it_leaves_one_weapon_as_it_was()
    {
        MergeByHand(DarkWand);
        Game.Play(0.5);
        // Neither the back key nor a click in the corner may count as an answer. If one did,
        // Cancel would no longer be there to click.
        Game.Strike(Key.Escape);
        Game.Click(new Vector2(5, 5));
        Game.Click("Cancel");

        Assert.Equal((0, 0), (Assert.Single(Game.Smithy).Transcend.Value, Save.SoulStone.Value));
        Assert.False(UIPopupTranscendResult.HasInstance);
        Assert.True(AreGatesAtRest);
    }

    [Fact]
    public void An_ad_rolls_the_odds_that_the_attempt_uses_until_the_days_ads_are_gone()
    {
        TestTables.Set(SystemTable.ValueType.DayAdsCount, 1);
        SetOdds(0, 0);
        MergeByHand(DarkWand);
        // The merge opened the popup with odds of 0, so the 100% seen after the ad must come from
        // a new roll.
        SetOdds(100, 101);
        Game.Click("PlayAd");
        Game.Play(UIPopupAdCard.Seconds + 3);
        Assert.Contains(Game.Texts, text => text.Contains(">100%"));

        // With the table back at 0 and the one ad used, the second PlayAd must not roll again. The
        // attempt then succeeds on the 100% kept from the first ad.
        SetOdds(0, 0);
        Game.Click("PlayAd");
        Game.Click("TranscendTry");
        Assert.Equal((1, 0), (Assert.Single(Game.Smithy).Transcend.Value, Rerolls.LeftToday));
    }

    [Theory]
    [InlineData(1, "EvolutionDarkTitle", 9.5, "sfx_weapon16")]
    [InlineData(0, "EvolutionFailTitle", 7.5, "sfx_weapon15")]
    public void The_dark_reveal_keeps_its_secret_then_names_the_weapon_that_came_out(
        int success, string headline, double seconds, string sound)
    {
        RigEvolution(fail: 1 - success, success);
        MergeByHand(115);
        var show = UIPopupEvolutionDark.Instance;
        Game.Play(4.5);
        Assert.Empty(TextsOf(show));

        var name = Localization.Instance.GetData($"Weapon{Assert.Single(Game.Smithy).WeaponTable.Group}");
        // This holds the moment when the show began, 4.5 seconds ago. Adding the full length and
        // taking off the present time gives what is left to watch, however long the name took to
        // appear.
        var watched = Clock.ExactUnscaledTime - 4.5;
        Game.PlayUntil(() => TextsOf(show).Contains(name), seconds: 4);
        Assert.Contains(Localization.Instance.GetData(headline), TextsOf(show));
        Watch<UIPopupEvolutionDark>(watched + seconds - Clock.ExactUnscaledTime);
        // The reveal's sound is still playing and takes one place, so it has room for one copy
        // fewer than a sound that is not playing.
        Assert.Equal(RoomFor("sfx_weapon1") - 1, RoomFor(sound));
    }

    [Fact]
    public void The_rainbow_reveal_cannot_be_skipped_and_starts_over_for_a_second_weapon()
    {
        RigEvolution(success: 1);
        MergeByHand(110);
        Assert.True(UIPopupEvolutionRainbow.IsOpenedTry);
        Game.Play(2);
        // Opening the show again two seconds in restarts it: the 4.2 seconds are counted from
        // here, not from the merge.
        UIPopupEvolutionRainbow.Instance.OpenPopup(Game.Smithy[0].WeaponTable);
        Watch<UIPopupEvolutionRainbow>(4.2);
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_show_leaves_no_camera_switched_off()
    {
        RigEvolution(success: 1);
        MergeByHand(110);
        Game.Play(2);
        // The restart cuts the show off before it can end by itself, so the cameras must be
        // switched back on some other way. They are checked on the title and again on the stage.
        ApplicationManager.Instance.RestartApplication();
        Game.PlayUntilScene(SceneType.Title);
        Assert.True(UIManager.Instance.Camera.Enabled);

        Game.PlayUntilMainStage();
        Assert.True(SeedStage.Instance.SeedCamera.Enabled && UIManager.Instance.WorldCamera.Enabled);
        Assert.False(UIPopupEvolutionRainbow.HasInstance);
    }

    /// <summary>Only so many copies of a sound play at once: one that is playing leaves less room.</summary>
    private static int RoomFor(string sound) =>
        Enumerable.Range(0, 20).Count(_ => SoundManager.Instance.Play(sound) is not null);

    /// <summary>
    /// The whole table becomes this one row, so no other odds or consolation can apply.
    /// </summary>
    private static void SetOdds(int least, int most) => TestTables.Replace<TranscendTable>(
        "ID,MinRate,MaxRate,Size,SoulStone", $"1,{least},{most},1,{Consolation}");

    /// <summary>
    /// The request answers later, so the game is played until the callback has run. Entries are
    /// then read by index until one is null, and the result is null if the player is not among
    /// them.
    /// </summary>
    private int? OwnScore()
    {
        var hasAnswered = false;
        Account.AccountRanking.GetRanking(AccountRankData.RankType.Transcend, _ => hasAnswered = true);
        Game.PlayUntil(() => hasAnswered);
        var ranking = Account.AccountRanking.GetRankData(AccountRankData.RankType.Transcend);
        for (var i = 0; ranking.GetLeaderboardData(i) is { } entry; i++)
        {
            if (entry.PlayerId == Account.Account.BackendID)
            {
                return entry.StatValue;
            }
        }

        return null;
    }
}
