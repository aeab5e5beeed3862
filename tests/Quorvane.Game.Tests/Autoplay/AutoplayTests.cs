/*
 * Lets an automatic player loose on a whole game and checks what it reached. Play runs for a span
 * of game time or until its goal holds, while the player's Journal records milestones and the
 * modes it entered. The tests compare that journal and the saved state with wide ranges, so
 * ordinary tuning passes but a broken early game does not.
 */
using Quorvane.Tools.Autoplay;
using Quorvane.Tools.Autoplay.Reporting;

namespace Quorvane.Game.Tests.Autoplay;

/// <summary>Short forms of <c>./dev autoplay</c>. Unlike the tests of rules, these play the real tables.</summary>
public sealed class AutoplayTests
{
    private const int PortalStone = 21;
    private const int CatStone = 200;
    private const int TopWeapon = 216;

    [Fact]
    public void A_newcomer_merges_at_once_meets_a_boss_soon_and_has_auto_merge_within_ten_minutes()
    {
        using var game = TestGame.OnMainStage();
        var player = new Autoplayer(game, TextWriter.Null);

        // Ten minutes is the limit. The goal ends the run sooner, so stage and weapon grade below
        // are measured about when auto-merge begins.
        player.Play(TimeSpan.FromMinutes(10), goal: () => Sight.Save.IsAutoMergeRunning);

        Assert.InRange(player.Journal.Reached[Milestones.FirstMerge].TotalSeconds, 0, 15);
        Assert.InRange(player.Journal.Reached[Milestones.FirstBoss].TotalSeconds, 0, 120);
        Assert.True(Sight.Save.IsAutoMergeRunning);
        Assert.InRange(Sight.Save.StageLevel.Value, 3, 20);
        Assert.InRange(Sight.WeaponGrade, 3, 10);
    }

    [Fact]
    public void A_veteran_gets_through_every_popup_and_into_the_side_modes()
    {
        using var game = TestGame.WithBoard([PortalStone, CatStone, TopWeapon, TopWeapon]);
        game.EquipWeapon(TopWeapon, level: 30);
        game.LevelUpTo(30);
        Sight.Save.AddSoulStone(Sight.Tables.SoulBoxCost);
        // Sends the prepared progress through a save and a load, so that the player meets it as a
        // returning account would.
        game.QuitAndRelaunch();
        game.PlayUntilMainStage();
        var player = new Autoplayer(game, TextWriter.Null);
        SceneType[] ticketed = [SceneType.GameINFTower, SceneType.GameWPTower, SceneType.GamePVP];
        // Held once but counted anew at each goal check and after both runs, so it has to reflect
        // modes added later.
        var played = player.Journal.Modes.Played;

        // More modes than the three ticketed ones means at least one other was played. The three
        // extra minutes let the player carry on from there.
        player.Play(TimeSpan.FromMinutes(20), goal: () => played.Count() > ticketed.Length);
        player.Play(TimeSpan.FromMinutes(3));

        Assert.Superset(ticketed.ToHashSet(), played.ToHashSet());
        Assert.NotEmpty(played.Except(ticketed));
        Assert.Contains(Milestones.FirstCatStone, player.Journal.Reached.Keys);
        Assert.False(UIGameWorld.HasDailyCheckinReward());
        Assert.NotEqual(0, Sight.Accounts.AccountSaveUpgrade.GetUpgradeLevel(UpgradeTable.UpgradeType.APRate));
        Assert.NotEqual(AccountSaveCharacter.FirstCharacter, Sight.Accounts.AccountSaveCharacter.SelectCharacter);
    }

    [Fact]
    public void A_pause_that_is_never_lifted_is_reported()
    {
        using var game = TestGame.OnMainStage();
        ApplicationManager.Instance.PauseGame();
        // The player keeps its hands off the board and nothing else lifts the pause, so the run
        // has to end in the exception instead of idling through ten minutes.
        var player = new Autoplayer(game, TextWriter.Null, touchesBoard: false);

        Assert.Throws<StuckException>(() => player.Play(TimeSpan.FromMinutes(10)));
    }
}
