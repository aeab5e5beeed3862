/*
 * Runs a timed race in which the ranking by damage dealt decides the reward. GameInitialize brings
 * in the hero, the boss and the rivals, and Enter gives each fighter a place in the shared list
 * _rankDatas. PlayOpening starts the clock, the growth timer and the ranking routine, and must run
 * before GamePlaying: without a start time the remaining time never falls. GamePlaying then
 * triggers growth events until time is up or the player leaves, and GameStageClear shows the place
 * reached.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Modes.Portal;

/// <summary>The boss royal: six heroes of equal strength race to deal the most damage to one undying boss.</summary>
public sealed partial class GameManagerBossRoyal : PortalMode<GameManagerBossRoyal>
{
    private const int StageID = 9001;
    private const int BossID = 9001;
    private const float IntroSeconds = 1;
    private const float OutroSeconds = 2;
    private const float ResultGuardSeconds = 1;

    private static readonly Vector3 _throne = new(0, 12.5f, 0);

    private MonsterBossRoyal _bossMonster = null!;
    private float _totalTime;
    private float? _startTime;

    /// <summary>The game time at which play began; 0 before.</summary>
    public float StartTime => _startTime ?? 0;

    private static UIGameBossRoyal Screen => UIGameBossRoyal.Instance;

    private static TableManager Tables => TableManager.Instance;

    /// <summary>
    /// The subtraction binds tighter than ??, so before the start the elapsed time is 0 and the
    /// full time is returned. With a total of 90, a start at 12 and the clock at 40, 62 seconds
    /// remain.
    /// </summary>
    public float GetRemainTime() => MathF.Max(_totalTime - (Clock.Time - _startTime ?? 0), 0);

    protected override void CreateServices()
    {
        base.CreateServices();
        PrecacheEffects();
        _totalTime = Tables.GetSystemValue(Constant.BossRoyalPlayTime);
        PrepareGrowth();
        Screen.SetActive(true);
    }

    protected override IEnumerator GameInitialize()
    {
        MusicManager.Instance.Play(DungeonMusic, isImmediate: false);
        CreateLevelStage(StageID);
        // Follows the stage, whose spawn bounds Enter needs, and precedes the rivals, who are
        // matched to the hero's level and weapon.
        CreateHero();
        Enter(Hero);
        SideMark.AddTo(Hero);
        CreateBoss();
        CreateRivals();
        yield return null;
        Screen.Initialize();
        GameState = GameState.GameReady;
    }

    protected override IEnumerator PlayOpening()
    {
        _bossMonster.Animator.SetTrigger("Intro");
        yield return Seconds(IntroSeconds);
        // Taken after the intro, so the intro costs no playing time.
        _startTime = Clock.Time;
        _nextGrowthTime = Clock.Time + _growthTime;
        StartRoutine(ProcessUpdateRank());
    }

    protected override IEnumerator GamePlaying()
    {
        StartFight();
        Screen.StartFight();
        yield return null;
        // The hero's death does not end the race; only leaving or the clock does.
        while (!IsLeaving && GetRemainTime() > 0)
        {
            // ProcessGrowthEvent adds the interval to the time that was due, not to the current
            // time, so late frames do not shift later events.
            if (Clock.Time >= _nextGrowthTime)
            {
                ProcessGrowthEvent();
            }

            if (!Hero.IsAlive)
            {
                // Both calls are repeated every frame while the hero is down, so they must
                // tolerate repetition.
                Screen.CloseGrowthEvent();
                Screen.PlayerDeath();
            }

            yield return null;
        }

        GameState = IsLeaving ? GameState.GameExit : GameState.GameStageClear;
    }

    protected override IEnumerator GameStageClear()
    {
        Screen.CloseGrowthEvent();
        Screen.ClosePlayerDeath(isStageClear: true);
        Screen.OnClickExitClose();
        Screen.OnClickRewardClose();
        Screen.EndFight();
        // With no yield in this method, the closing calls above run as soon as the step is
        // requested, and the returned routine does the waiting.
        return Conclude(PlayOutro(), ShowResult, ResultGuardSeconds);
    }

    private IEnumerator PlayOutro()
    {
        _bossMonster.Animator.SetTrigger("Outro");
        // A ranking wait under way when play ends still finishes with one more sort about a second
        // later. Two seconds leave room for it, and AddBossDamage counts nothing once GamePlaying
        // is over.
        yield return Seconds(OutroSeconds);
    }

    private void ShowResult()
    {
        // The list index starts at 0 and places at 1: index 2 is place 3, which is also the key of
        // the reward row.
        var place = _rankDatas.FindIndex(data => data.IsMine) + 1;
        Screen.ShowResult(
            place,
            Tables.RequireTable<BossRoyalRewardTable>(place),
            isBonus: Hero.HasOwnedSkill(SkillRewardBoost.SkillID) is not null);
    }

    private void CreateBoss()
    {
        _bossMonster = (MonsterBossRoyal)UnitManager.Instance.DeployMonster(
            BossID, Monster.Type.FinalBoss, level: 1, hpCoefficient: 1, apCoefficient: 0, _throne);
        _bossMonster.UpdateAP();
        _bossMonster.Collider.Enabled = false;
    }

    private void CreateRivals()
    {
        // The shuffle decides which guest gets which seat, and Index numbers the seats from 0.
        foreach (var (index, guest) in Guests.RandomShuffle().Index())
        {
            Enter(CreateRival(guest, index));
        }
    }

    /// <param name="index">Each of the five seats has its own luck with skills and with getting up.</param>
    private Rival CreateRival(ServerPlayerData guest, int index)
    {
        var weapon = Hero.Weapon!;
        var apRateLevel = Accounts.AccountSaveUpgrade.GetUpgradeLevel(UpgradeTable.UpgradeType.APRate);
        // Changes the guest's data in place, so it must precede the deployment and the arming that
        // read it.
        guest.SyncBossRoyalMyPlayer(Hero.GetLevel(), weapon.Level.Value, weapon.Grade, apRateLevel);

        var rival = DeployStored<Rival>(guest, Team.Friendly);
        rival.SetRivalPlayerData(
            guest,
            Tables.GetSystemValue(Constant.BossRoyalDoubleSkillRate1 + index),
            Tables.GetSystemValue(Constant.BossRoyalFastRevive1 + index));
        Arm(rival, guest.Level, guest.EquipWeapon);
        return rival;
    }

    private void Enter(Player player)
    {
        player.SetBossRoyalMode();
        player.Warp(Stage.SpawnBounds.RandomPick());
        // The count is read before the add, so the hero, who enters first, gets 1. The sort puts
        // the lower PrevRank first among equal damage.
        _rankDatas.Add(new RankData(player) { PrevRank = _rankDatas.Count + 1 });
    }
}
