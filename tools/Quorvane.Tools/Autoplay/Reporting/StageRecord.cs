namespace Quorvane.Tools.Autoplay.Reporting;

/// <summary>How the main stage feels: how crowded and dangerous it is, and how long a stage holds the player.</summary>
public sealed class StageRecord
{
    private const float LowHealth = 0.5f;

    private Period _period = new();
    private int _stage;
    private double _stageStart;
    private (int Stage, double Seconds) _longest;
    private int _deaths;
    private bool _wasAlive;

    public void Observe()
    {
        var (hero, stage) = (Sight.Hero, Sight.Save.StageLevel.Value);
        if (stage != _stage)
        {
            (_stage, _stageStart) = (stage, Clock.ExactUnscaledTime);
        }

        // Time spent in other modes counts too: the player is no further for it.
        var held = Clock.ExactUnscaledTime - _stageStart;
        _longest = held > _longest.Seconds ? (stage, held) : _longest;
        _period.LongestStage = Math.Max(_period.LongestStage, held);
        _deaths += _wasAlive && !hero.IsAlive ? 1 : 0;
        _wasAlive = hero.IsAlive;
        if (GameManager.Instance.GameState == GameState.GamePlaying && !ApplicationManager.Instance.IsPause)
        {
            _period.Looks++;
            _period.Monsters += UnitManager.Instance.GetUnits(Team.Enemy).Count;
            _period.LooksAtBoss += LevelManager.Instance.HasBossMonster ? 1 : 0;
            _period.LooksAtLowHealth += hero.GetHPPercent() < LowHealth ? 1 : 0;
        }
    }

    /// <summary>Describes the time since the last call.</summary>
    public string EndPeriod()
    {
        var (period, looks) = (_period, Math.Max(_period.Looks, 1.0));
        var monsterHP = (double)_stage * Sight.Tables.GetSystemValue(SystemTable.ValueType.NormalMonsterHP);
        _period = new Period();
        return $"{period.Monsters / looks:F0} monsters of {monsterHP / Sight.Hero.GetAP():F1} hits, "
            + $"bosses {period.LooksAtBoss / looks:0%}, under half health {period.LooksAtLowHealth / looks:0%}, "
            + $"{_deaths} deaths so far, longest stage {period.LongestStage:F0} s";
    }

    public string Totals() => $"{_deaths} deaths; stage {_longest.Stage} held longest, {_longest.Seconds / 60:F1} min";

    private sealed class Period
    {
        public int Looks { get; set; }

        public long Monsters { get; set; }

        public int LooksAtBoss { get; set; }

        public int LooksAtLowHealth { get; set; }

        public double LongestStage { get; set; }
    }
}
