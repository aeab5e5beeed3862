namespace Quorvane.Game.Modes.Arena;

/// <summary>The arena: a duel to the death with the stored hero of another player.</summary>
public sealed class GameManagerPVP : SideMode<GameManagerPVP>
{
    private const float DamageRate = 0.05f;
    private const float StartDistance = 10;
    private const int ExitTraceNumber = 223;

    public Enemy Enemy { get; private set; } = null!;

    protected override SceneGameArgument.ComebackType? Comeback => SceneGameArgument.ComebackType.PVP;

    private static AccountPVP Arena => Accounts.AccountPVP;

    /// <summary>The player's, from before the challenge; none until they have won a placement battle.</summary>
    private static int Points => Arena.GetMyLeaderboardData().StatValue;

    /// <inheritdoc cref="ArenaPoints.AfterWin"/>
    /// <remarks>The positions are those of the arena list, where among equal scores the player stands last.</remarks>
    public static int GetPointsAfterWin(LeaderboardEntry winner, LeaderboardEntry beaten) =>
        ArenaPoints.AfterWin(winner.StatValue, beaten.StatValue, beaten.Position < winner.Position);

    public override Vector3? GetPlayerMovePoint(Player player) =>
        (player.IsFriendly ? Enemy.IsAlive : Hero.IsAlive) ? Stage.StageBounds.RandomPick() : player.Transform.Position;

    public override int AdjustPlayerDamage(BattleObject? attacker, Player victim, int damage) =>
        Scalar.CeilToInt(damage * DamageRate);

    protected override void CreateServices()
    {
        base.CreateServices();
        UIGamePVP.Instance.SetActive(true);
    }

    protected override IEnumerator GameInitialize()
    {
        CreateHero();
        Hero.SetPVPMode();
        Hero.Warp(-StartDistance * Vector3.UnitX);
        Hero.SetFlip(Vector3.UnitX);
        CreateDuelStage();
        Enemy = CreateEnemy(Arena.EnemyData, Team.Enemy);
        Enemy.Warp(StartDistance * Vector3.UnitX);
        SideMark.AddTo(Hero, Enemy);
        yield return null;

        UIGamePVP.Instance.Initialize(new Contestant(Hero), new Contestant(Enemy));
        GameState = GameState.GameReady;
    }

    protected override IEnumerator GamePlaying()
    {
        StartFight();
        CameraController.Instance.SetTrackingTarget(Hero.Transform);
        CameraController.Instance.Camera.SceneObject.Add(new DuelFraming(Hero, Enemy));
        UIGamePVP.Instance.StartFight();
        yield return Wait.Until(() => !Hero.IsAlive || !Enemy.IsAlive);
        GameState = Hero.IsAlive ? GameState.GameStageClear : GameState.GamePlayerDie;
    }

    protected override IEnumerator GamePlayerDie()
    {
        // The point that the challenge cost stays lost, except a player's last.
        ReportResult(isWin: false);
        UIGamePVP.Instance.EndFight(Points, Points > 1 ? Points - 1 : Points);
        yield return WithoutButtons(Mourn());
        GameState = GameState.GameExit;
    }

    protected override IEnumerator GameStageClear()
    {
        ReportResult(isWin: true);
        var points = GetPointsAfterWin(Arena.GetMyLeaderboardData(), Arena.GetEnemyLeaderboardData());
        Arena.SendArenaPoints(points);
        UIGamePVP.Instance.EndFight(Points, points);

        var wins = Accounts.AccountSaveTower.PVPWin.Value + 1;
        Accounts.AccountSaveTower.SetPVPWinCount(wins);
        Accounts.Account.UnLockAchievement(AchievementTable.AchievementType.PVPWin, wins);

        yield return WithoutButtons(CelebrateAndLeave(ShowVictory));
        GameState = GameState.GameExit;
    }

    protected override IEnumerator GameExit()
    {
        Arena.SetShouldRefreshLeaderboard();
        yield return WaitForCallback(RefreshStandings);
        yield return base.GameExit();
    }

    private static void CreateDuelStage()
    {
        var stages = TableManager.Instance.GetTableArray<StageTable>();
        var land = stages.Where(row => row.ID < StageTable.FirstModeStageID).RandomPick()!;
        StageManager.Instance.SetStage(land, isPVP: true);
        DuelRing.MarkOut(Stage);
    }

    /// <summary>Tells the opponent, who hears nothing of a placement battle.</summary>
    private static void ReportResult(bool isWin)
    {
        if (Points > 0)
        {
            Arena.SendArenaResult(Arena.EnemyData.BackendId, isWin);
        }
    }

    // The arena popup that follows would offer challenges by stale points, so this asks until it has an answer.
    private static void RefreshStandings(Action done) => Arena.RequestRankData(error =>
    {
        if (error is null)
        {
            done();
            return;
        }

        UIPopupMessage.Instance.OpenErrorPopup(
            error, _ => RefreshStandings(done), nameof(GameManagerPVP), nameof(GameExit), ExitTraceNumber);
    });
}
