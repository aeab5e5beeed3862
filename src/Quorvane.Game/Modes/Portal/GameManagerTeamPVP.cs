/*
 * Runs a match between two teams of three, the hero with two guests against three more.
 * GameInitialize shuffles the guests and lines up the friendly team before the enemies; that order
 * fixes both the indices in _playerDatas and the starting places. GamePlaying starts the clock and
 * asks Judge for a verdict every frame, while a second routine watches the edge of the ring.
 * GameStageClear then plays the ending and pays separately for the win and for the best player.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Modes.Portal;

/// <summary>The team arena: three against three, until one side has fallen or time is up.</summary>
public sealed class GameManagerTeamPVP : PortalMode<GameManagerTeamPVP>
{
    public const int TeamSize = 3;

    /// <summary>
    /// The hero fills one place of its team, so two guests are needed here and three on the other
    /// side.
    /// </summary>
    private const int Allies = TeamSize - 1;
    private const int StageID = 9003;
    private const float DamageRate = 0.02f;
    private const float LineUpSeconds = 2;
    private const float MatchSeconds = 60;
    /// <summary>
    /// The announced end time appears after 60 seconds, and the match is judged on health after 70.
    /// </summary>
    private const float TotalSeconds = MatchSeconds + 10;
    private const float ResultGuardSeconds = 0.5f;

    /// <summary>
    /// Indexed in line-up order: 0 to 2 are the hero's side at y -11, 3 to 5 the enemies at y 10.
    /// </summary>
    private static readonly Vector3[] _places =
        [new(-15, -11, 0), new(0, -11, 0), new(15, -11, 0), new(-15, 10, 0), new(0, 10, 0), new(15, 10, 0)];

    // The hero, its two allies, then the three enemies.
    private readonly List<PlayerData> _playerDatas = [];
    private float? _startTime;
    private bool _isVictory;

    /// <summary>The game time at which the match is judged; 0 until its last ten seconds have begun.</summary>
    public float EndMatchTime => _startTime is { } start && Elapsed > MatchSeconds ? start + TotalSeconds : 0;

    /// <summary>
    /// 1 before the start, 0.5 after 35 of the 70 seconds, and held at 0 once time has run out.
    /// </summary>
    public float RemainTimePercent => Scalar.Clamp01(1 - Elapsed / TotalSeconds);

    private static UIGameTeamPVP Screen => UIGameTeamPVP.Instance;

    /// <summary>
    /// The subtraction is evaluated before ??, so this is 0 until the match has a start time.
    /// </summary>
    private float Elapsed => Clock.Time - _startTime ?? 0;

    /// <summary>
    /// Counts from 0 in line-up order, so the hero is 0; an index outside the list throws.
    /// </summary>
    public PlayerData GetPlayerData(int index) => _playerDatas[index];

    /// <summary>
    /// Null when the attacker is none of the contestants, which AddKillCount relies on.
    /// </summary>
    public PlayerData? GetPlayerData(BattleObject? fighter) => _playerDatas.Find(data => data.Player == fighter);

    /// <summary>A kill by none of the six counts for nobody.</summary>
    public void AddKillCount(BattleObject? attacker) => GetPlayerData(attacker)?.KillCount += 1;

    /// <summary>Most kills wins, then the strongest souls; between two equals a coin decides.</summary>
    public PlayerData GetMVPPlayerData()
    {
        // Merit compares kills first and souls only on a tie, so 3 kills with 10 soul levels beat
        // 2 kills with 40. The sort is stable, so equals keep their line-up order.
        var best = _playerDatas.OrderByDescending(data => data.Merit).ToList();
        return best[0].Merit == best[1].Merit ? best[Chance.Range(0, 2)] : best[0];
    }

    /// <summary>
    /// A hit of 120 from another fighter becomes 2.4 and is rounded up to 3, so any positive hit
    /// still costs at least 1. Damage a fighter does to itself stays whole.
    /// </summary>
    public override int AdjustPlayerDamage(BattleObject? attacker, Player victim, int damage) =>
        attacker == victim ? damage : Scalar.CeilToInt(damage * DamageRate);

    public override void OnFighterKilled(BattleObject? attacker) => AddKillCount(attacker);

    protected override void CreateServices()
    {
        base.CreateServices();
        PrecacheEffects();
        Screen.SetActive(true);
    }

    protected override IEnumerator GameInitialize()
    {
        MusicManager.Instance.Play(DungeonMusic, isImmediate: false);
        CreateLevelStage(StageID);
        // Shuffles the list itself; both teams then take their own range from it, so no guest
        // appears twice.
        Guests.RandomShuffle();
        CreateFriendlyTeam();
        CreateEnemyTeam();
        yield return null;
        Screen.Initialize();
        GameState = GameState.GameReady;
    }

    protected override IEnumerator GamePlaying()
    {
        Screen.AnnounceMatch();
        yield return Seconds(LineUpSeconds);
        StartFight();
        Screen.StartFight();
        StartRoutine(ProcessStageOutPlayer());
        // Set after the line-up wait, which therefore does not count towards the match.
        _startTime = Clock.Time;

        bool? isVictory;
        do
        {
            // Waits a frame before each verdict, including the first.
            yield return null;
            isVictory = Judge();
        }
        while (isVictory is null && !IsLeaving);

        // Leaving without a verdict leaves null here, which counts as no victory.
        _isVictory = isVictory == true;
        // Leaving takes precedence even if a verdict came in the same frame.
        GameState = IsLeaving ? GameState.GameExit : GameState.GameStageClear;
    }

    protected override IEnumerator GameStageClear()
    {
        Screen.OnClickExitClose();
        Screen.EndFight();
        return Conclude(_isVictory ? Celebrate() : Mourn(), ShowResult, ResultGuardSeconds);
    }

    private static IEnumerator Celebrate()
    {
        yield return Seconds(1);
        ShowVictory();
        yield return Seconds(2);
    }

    private void CreateFriendlyTeam()
    {
        CreateHero();
        Hero.SetPVPMode();
        LineUp(Hero);
        // CreateEnemy serves for allies too; the team argument decides whose side the guest fights
        // on.
        Guests.GetRange(0, Allies).ForEach(guest => LineUp(CreateEnemy(guest, Team.Friendly)));
    }

    /// <summary>
    /// Takes guests 2 to 4, so the list must hold at least five or GetRange throws.
    /// </summary>
    private void CreateEnemyTeam() =>
        Guests.GetRange(Allies, TeamSize).ForEach(guest => LineUp(CreateEnemy(guest, Team.Enemy)));

    private void LineUp(Player player)
    {
        player.SetTeamPVPMode();
        // The count is read before the player is added, so the fourth to line up gets index 3, the
        // first enemy place.
        player.Warp(_places[_playerDatas.Count]);
        SideMark.AddTo(player);
        _playerDatas.Add(new PlayerData(player));
    }

    /// <summary>Whether the hero's side has won; none while the match goes on.</summary>
    private bool? Judge()
    {
        var units = UnitManager.Instance;
        // The friendly side is tested first, so if both sides fall in the same frame the match is
        // lost. When time is up, equal health counts as a win for the hero's side.
        return !units.HasAliveUnit(Team.Friendly) ? false
            : !units.HasAliveUnit(Team.Enemy) ? true
            : Elapsed > TotalSeconds ? units.GetHPSum(Team.Friendly) >= units.GetHPSum(Team.Enemy)
            : null;
    }

    private void ShowResult()
    {
        var tables = TableManager.Instance;
        var mvp = GetMVPPlayerData();
        Screen.ShowResult(
            _isVictory,
            mvp,
            winAmount: _isVictory ? tables.GetSystemValueInt(Constant.TeamPVPGoldWin) : 0,
            mvpAmount: mvp.IsMine ? tables.GetSystemValueInt(Constant.TeamPVPGoldMVP) : 0);
    }

    /// <summary>Whoever is knocked out of the ring pays with half their health, and is put back in.</summary>
    private IEnumerator ProcessStageOutPlayer()
    {
        while (!IsOver)
        {
            yield return Seconds(1);
            foreach (var fighter in UnitManager.Instance.GetUnits())
            {
                if (!Stage.StageBounds.Contains(fighter.Transform.Position))
                {
                    // The fighter is named as its own attacker, which AdjustPlayerDamage leaves
                    // unreduced. The loss is half of the current health, not of the maximum.
                    CombatManager.Instance.AttackTrueDamage(fighter, fighter, fighter.GetHP() / 2);
                    fighter.Warp(Stage.StageBounds.Center);
                }
            }
        }
    }

    /// <summary>One of the six, with what it has done in this match.</summary>
    public sealed class PlayerData(Player player) : Contestant(player)
    {
        /// <summary>
        /// Read once when the fighter lines up, so its souls must be in place by then; later
        /// changes do not affect the ranking.
        /// </summary>
        public int SoulLevel { get; } = player.SoulLevelSum;

        public int KillCount { get; set; }

        internal (int Kills, int Souls) Merit => (KillCount, SoulLevel);
    }
}
