using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;
using Quorvane.Desktop.Accounts;

namespace Quorvane.Tools.Play;

public sealed partial class TestGame
{
    private const int PortalGuests = 5;

    /// <summary>A game that has come from the main stage, and is playing a side mode.</summary>
    /// <param name="prepare">Changes tables or progress on the main stage, before the mode reads them.</param>
    public static TestGame InMode(SceneType mode, Action<TestGame>? prepare = null, TestGameOptions? options = null) =>
        Start((options ?? new TestGameOptions()) with { FirstScene = nameof(SceneType.Title) }, game =>
        {
            game.PlayUntilMainStage();
            prepare?.Invoke(game);
            game.EnterMode(mode);
        });

    /// <summary>
    /// Goes from the main stage into a side mode as its popup would, but for free, and plays until the mode is in play.
    /// </summary>
    public void EnterMode(SceneType mode)
    {
        GatherPlayersFor(mode);
        ApplicationManager.Instance.DisallowInputAll();
        AccountManager.Instance.AccountPlaying.BackupStage();
        UIPopupTransition.Instance.OpenFadeOut(() => SceneManager.Instance.ChangeSceneDirect(mode));
        PlayUntilScene(mode);
        PlayUntil(() => !UIPopupTransition.IsOpenedTry);
        Step();
        PlayUntil(() => ApplicationManager.Instance.IsAllowInput(InputType.UI));
        Step();
    }

    /// <summary>Saves a hero of that level and weapon, for the next battle to deploy.</summary>
    public void SaveHero(int level, int weaponID, params int[] skillIDs)
    {
        var save = AccountManager.Instance.AccountSaveGame;
        ExpManager.Instance.SetLevel(level);
        save.SetEquipWeapon(new(weaponID, level, 0, [.. skillIDs.Select(id => new AccountSaveSeed.SeedSkill(id, 1))]));
    }

    /// <summary>Gives the player arena points, and with them a place among the computer rivals.</summary>
    public void PlaceInArena(int points)
    {
        var accounts = AccountManager.Instance;
        (_options.SeatInArena ?? SeatInOwnBackend)(points);
        accounts.AccountPVP.SetShouldRefreshLeaderboard();
        Ask(answer => accounts.AccountPVP.RequestRankData(error => answer(error is null)));
    }

    /// <summary>Kills everyone on that side, by the hand of the first fighter of the other.</summary>
    public void WipeOut(Team team)
    {
        var units = UnitManager.Instance;
        units.GetUnits(team).ToList().ForEach(unit => CombatManager.Instance.Kill(units.GetEnemys(team)[0], unit));
    }

    /// <summary>Takes every hero's weapons away, so that a match is decided by the test alone.</summary>
    public void DisarmAll() =>
        UnitManager.Instance.GetUnits().OfType<Player>()
            .ForEach(player => player.Weapon!.Transform.Parent!.SceneObject.SetActive(false));

    private void GatherPlayersFor(SceneType mode)
    {
        var portal = AccountManager.Instance.AccountDStone;
        switch (mode)
        {
            case SceneType.GamePVP:
                Challenge(AccountManager.Instance.AccountPVP);
                break;
            case SceneType.GameBossRoyal or SceneType.GameTeamPVP:
                Ask(answer => portal.RequestPlayerDatas(PortalGuests, answer));
                break;
            case SceneType.GameTreasure or SceneType.GameTreasureGold:
                Ask(answer => portal.RequestPlayerDatas(1, answer));
                break;
        }
    }

    /// <summary>Loads the one placed just above, or a placement opponent, and pays what the challenge costs.</summary>
    private void Challenge(AccountPVP arena)
    {
        var me = arena.GetMyLeaderboardData();
        if (me.StatValue == 0)
        {
            Ask(arena.RequestPlacementEnemyData);
        }
        else
        {
            var above = arena.GetLeaderboardDatas().TakeWhile(entry => entry != me);
            Ask(answer => arena.RequestEnemyData(above.Last().PlayerId, answer));
        }

        arena.SendArenaPoints(ArenaPoints.AfterChallenge(me.StatValue));
    }

    private void SeatInOwnBackend(int points)
    {
        var player = AccountManager.Instance.Account.BackendID;
        using var store = new SqliteDatabase(Path.Combine(DataFolder, EmbeddedBackendHost.FileName));
        Task.Run(() => new BackendAdmin(store).SetScoreAsync(player, Statistics.PVP, points)).Wait();
    }

    private void Ask(Action<Action<bool>> request)
    {
        bool? isGranted = null;
        request(answer => isGranted = answer);
        PlayUntil(() => isGranted is not null);
        if (isGranted == false)
        {
            throw new InvalidOperationException("The backend did not hand over the other players.");
        }
    }
}
