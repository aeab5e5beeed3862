/*
 * Photographs the popups through which a player enters side modes or collects rewards. A shared
 * helper gives each method a quiet game and a snap callback that waits a second before taking the
 * picture. The methods write progress into the save, open the popup and snap, and often repeat
 * this on the same game to show a later state. The failed portal has a scene of its own because it
 * needs a blank game.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>The reward tracks, the entrances of the towers, the arena and the portal, and the ranking.</summary>
public sealed class LobbyShots : IShotSet
{
    private const int TopScore = 1_000_000;

    private static AccountSaveGame Save => AccountManager.Instance.AccountSaveGame;

    private static AccountSaveTower Towers => AccountManager.Instance.AccountSaveTower;

    public void Shoot(Studio studio)
    {
        Shoot(studio, "stage-reward", StageRewards);
        Shoot(studio, "infinity-tower", InfinityTower);
        Shoot(studio, "weapon-tower", WeaponTower);
        Shoot(studio, "arena", Arena);
        Shoot(studio, "ranking", Ranking);
        Shoot(studio, "portal", Portal);
        Shoot(studio, "attack-notice", AttackNotices);
        studio.Scene("popup-portal-failed", () =>
        {
            // Before the start-up there are no other players to gather.
            using var game = TestGame.Blank();
            UIPopupDStoneOpen.Instance.OpenDStone(null);
            game.Click("DStoneEnter");
            // Entering leads to a message after an unknown time, so its popup is awaited before it
            // can be confirmed. The picture shows what is left afterwards.
            game.PlayUntil(() => UIPopupMessage.IsOpenedTry);
            game.Click("Confirm");
            game.Play(1);
            studio.Snap();
        });
    }

    /// <summary>
    /// The callback includes the wait, so callers only name their state. Any further Play before it
    /// adds to that second.
    /// </summary>
    private static void Shoot(Studio studio, string name, Action<TestGame, Action<string>> play) =>
        studio.Scene($"popup-{name}", () =>
        {
            using var game = TestGame.OnQuietStage();
            play(game, state =>
            {
                game.Play(1);
                studio.Snap(state);
            });
        });

    private static void StageRewards(TestGame game, Action<string> snap)
    {
        Save.SetStageLevel(13);
        // Reached level 13 against reward level 10 leaves three levels between them; the pass, at
        // 9, leaves four.
        Save.SetStageLevelReward(10);
        UIPopupStageReward.Instance.OpenPopup();
        snap("offer");
        Save.SetStagePass(1);
        Save.SetStagePassLevelReward(9);
        // The popup is opened again so that it takes up the pass values written since the first
        // opening.
        UIPopupStageReward.Instance.OpenPopup();
        snap("pass");
    }

    private static void InfinityTower(TestGame game, Action<string> snap)
    {
        UIPopupInfinityTower.Instance.OpenTower(isSkipAnimation: false);
        snap("new");
        Towers.SetInfinityClearLevel(18);
        Towers.SetInfinityLevelReward(17);
        // Adding the negative of the current value brings the tickets to zero, whatever the
        // account started with.
        Towers.InfinityTicket.Add(-Towers.InfinityTicket.Value);
        UIPopupInfinityTower.Instance.OpenTower(isSkipAnimation: false);
        snap("climbing");
        game.Click("Tickets");
        snap("tickets");
        Towers.SetInfinityClearLevel(TableManager.Instance.MaxInfinityTowerLevel - 2);
        // InfinityLevel is read after the clear level has been raised, so the reward level matches
        // the new progress.
        Towers.SetInfinityLevelReward(Towers.InfinityLevel.Value);
        UIPopupInfinityTower.Instance.OpenTower(isSkipAnimation: true);
        snap("top");
    }

    private static void WeaponTower(TestGame game, Action<string> snap)
    {
        var groups = TableManager.Instance.WeaponGroups;
        var top = TableManager.Instance.MaxWeaponTowerLevel;
        // A weapon's id is its group's number plus an offset, so this equips a member of the
        // second group.
        game.EquipWeapon(groups[1] + 1);
        Towers.SetWeaponClearLevel(groups[1], 2);
        Towers.SetWeaponLevelReward(groups[1], 1);
        // This group stands one below the highest level, with its reward one further behind, and
        // gives the "top" picture its nearly finished tower.
        Towers.SetWeaponClearLevel(groups[4], top - 1);
        Towers.SetWeaponLevelReward(groups[4], top - 2);
        UIPopupWeaponTower.Instance.OpenTower(isSkipAnimation: false);
        snap("equipped");
        game.Click("UI_IconArrowRight");
        snap("top");
    }

    private static void Arena(TestGame game, Action<string> snap)
    {
        // The popup is closed before the score changes, so that it opens anew with the new
        // placement instead of staying as it was.
        void Reopen(int score)
        {
            UIPopupPVP.ForceClose();
            game.PlaceInArena(score);
            UIPopupPVP.Instance.OpenPopup(isSkipAnimation: false);
        }

        UIPopupPVP.Instance.OpenPopup(isSkipAnimation: false);
        snap("placement");
        // Eleven wins against a reward count of 9 leave two wins between them when the popup
        // reopens.
        Towers.SetPVPWinCount(11);
        Towers.SetPVPWinReward(9);
        Reopen(score: 10);
        snap("daily");
        // The search is limited to the daily reward popup, because the arena popup below it may
        // also have a "Close".
        game.Click("Close", World.Find<UIPopupPVPDailyReward>());
        snap("list");
        Reopen(TopScore);
        snap("champion");
        game.Click("PVPRewardTitle");
        snap("rewards");
    }

    private static void Ranking(TestGame game, Action<string> snap)
    {
        // The popup opens only when the ranking answers, so the game has to keep playing until
        // then.
        AccountManager.Instance.AccountRanking.GetRanking(
            AccountRankData.RankType.Transcend, _ => UIPopupRankTranscend.Instance.OpenRank());
        game.PlayUntil(() => UIPopupRankTranscend.IsOpenedTry);
        snap("top-ten");
    }

    private static void Portal(TestGame game, Action<string> snap)
    {
        UIPopupDStoneOpen.Instance.OpenDStone(null);
        snap("own");
        UIPopupDStoneOpen.Instance.OpenDStone("Marigold Thistledown");
        snap("visitor");
    }

    private static void AttackNotices(TestGame game, Action<string> snap)
    {
        var attack = new AccountPVP.ArenaResult { DisplayName = "Marigold Thistledown", CharacterId = 8, Win = true };
        UIPopupArenaNoti.Instance.ShowArenaNoti(attack);
        snap("beaten");
        // The copy differs only in the outcome. Including the second inside snap, 4.2 seconds pass
        // before "held", which gives the first notice time to go.
        UIPopupArenaNoti.Instance.ShowArenaNoti(attack with { Win = false });
        game.Play(3.2);
        snap("held");
    }
}
