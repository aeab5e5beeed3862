/*
 * Plays the team match from its start to its result and compares the gold that is paid. StillMatch
 * fixes the prizes and keeps all fighters passive, so a test alone decides who kills whom or how
 * much health is left. PlayToResult then waits until the result can be clicked, and the wallet is
 * read again once the main stage is back or the verdict is on screen.
 */
using Quorvane.Game.Tests.Data;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.Modes;

public sealed class TeamArenaTests : SideModeTest
{
    private const int WinGold = 600;
    private const int MVPGold = 70;

    private static GameManagerTeamPVP Mode => GameManagerTeamPVP.Instance;

    /// <summary>
    /// Whoever makes the kills decides the bonus. Fighter 0 earns 600 + 70 = 670, fighter 1 leaves
    /// it at 600, and watching an ad doubles the whole sum to 1340.
    /// </summary>
    [Theory]
    [InlineData(0, "Claim", WinGold + MVPGold)]
    [InlineData(1, "Claim", WinGold)]
    [InlineData(0, "PlayAd", 2 * (WinGold + MVPGold))]
    public void A_win_pays_once_and_more_to_the_best_fighter(int killer, string button, int gold)
    {
        using var game = StillMatch();
        var before = Wallet.Gold.Value;
        Side(Team.Enemy).ForEach(enemy => CombatManager.Instance.Kill(Side(Team.Friendly)[killer], enemy));

        PlayToResult(game);
        // Several clicks in a row would reveal a prize that is paid more than once.
        ClickRepeatedly(game, button);
        game.PlayUntilMainStage();

        Assert.Equal(before + gold, Wallet.Gold.Value);
        // LeftToday counts down from the daily allowance, so the difference is the number of ads
        // used.
        var adsWatched = Tables.DayAdsCount - Account.AccountSaveShop.DStoneAdCount.LeftToday;
        Assert.Equal(button == "PlayAd" ? 1 : 0, adsWatched);
        ComeBack(game);
    }

    [Fact]
    public void When_everyone_falls_at_once_it_is_a_defeat_with_nothing_to_take()
    {
        using var game = StillMatch();
        var before = Wallet.Gold.Value;
        game.WipeOut(Team.Friendly);
        // Both sides fall before any game time passes, and each enemy is its own killer, so no
        // friendly fighter gets credit.
        Side(Team.Enemy).ForEach(enemy => CombatManager.Instance.Kill(enemy, enemy));

        PlayToResult(game);
        Assert.True(Shows(game, "BattleDefeat"));
        Assert.False(HasButton("Claim") || HasButton("PlayAd"));
        game.Click("Close");
        game.PlayUntilMainStage();

        Assert.Equal(before, Wallet.Gold.Value);
    }

    /// <summary>
    /// All the other units are set to 5 health. A hero with 5 makes it a tie, which counts as a
    /// victory, while 4 puts his side one point behind.
    /// </summary>
    [Theory]
    [InlineData(5, "BattleVictory")]
    [InlineData(4, "BattleDefeat")]
    public void After_a_countdown_more_health_wins_and_a_tie_goes_to_the_player(int heroHP, string outcome)
    {
        using var game = StillMatch();
        game.Play(59);
        Assert.Equal(0, Mode.EndMatchTime);
        // A text starting with "9." shows that the ten-second countdown has begun. Playing 9.8
        // seconds more leaves just a moment for the health values to change before the verdict.
        game.PlayUntil(() => game.Texts.Any(text => text.StartsWith("9.", StringComparison.Ordinal)), seconds: 2);

        game.Play(9.8);
        UnitManager.Instance.GetUnits().ForEach(unit => unit.SetHP(unit == game.Hero ? heroHP : 5));
        PlayToResult(game);

        Assert.True(Shows(game, outcome));
    }

    [Fact]
    public void A_fighter_out_of_the_ring_loses_about_half_its_health_and_is_put_back()
    {
        using var game = StillMatch();
        var hp = game.Hero.GetHP();

        game.Hero.Warp(new Vector3(0, -200, 0));
        game.Play(1.1);

        Assert.InRange(game.Hero.GetHP(), hp * 0.3, hp * 0.7);
        Assert.True(StageManager.Instance.Stage.StageBounds.Contains(game.Hero.Transform.Position));
    }

    /// <summary>A match that has just begun, in which nobody moves or strikes.</summary>
    private static TestGame StillMatch()
    {
        var game = TestGame.InMode(SceneType.GameTeamPVP, game =>
        {
            TestTables.Set(Constant.TeamPVPGoldWin, WinGold);
            TestTables.Set(Constant.TeamPVPGoldMVP, MVPGold);
            // Cooldowns of 999 keep soul skills from going off during a match.
            Array.ForEach(TableManager.Instance.GetTableArray<SoulTable>(), soul => soul.CoolTime = [999, 999]);
            game.SaveHero(level: 14, weaponID: 805);
        });

        // Hiding the weapons would leave their skills at work.
        UnitManager.Instance.GetUnits().OfType<Player>().ForEach(player => player.UnEquipWeapon());
        game.Play(2.1);
        // Comes after the opening seconds and is forced, so that it overrides whatever state the
        // fighters have entered by then.
        UnitManager.Instance.SetAIStateAll(AIState.Ready, isForce: true);
        return game;
    }

    /// <summary>
    /// The result text can be visible while input is still blocked, and a click made then would be
    /// lost, so both conditions must hold.
    /// </summary>
    private static void PlayToResult(TestGame game) =>
        game.PlayUntil(() => Shows(game, "TeamMVP") && ApplicationManager.Instance.IsAllowInput(InputType.UI));
}
