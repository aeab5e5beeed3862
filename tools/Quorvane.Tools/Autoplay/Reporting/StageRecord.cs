/*
 * Adds up samples of the main stage and turns them into text. Observe adds each look to the
 * current Period; EndPeriod describes that period and starts an empty one, while the deaths, the
 * time on the current stage and the longest stage run on for Totals.
 */
namespace Quorvane.Tools.Autoplay.Reporting;

/// <summary>How the main stage feels: how crowded and dangerous it is, and how long a stage holds the player.</summary>
public sealed class StageRecord
{
    private const float LowHealth = 0.5f;

    private Period _period = new();
    private int _stage;
    private double _held;
    private (int Stage, double Seconds) _longest;
    private int _deaths;
    private bool _wasAlive;

    /// <param name="seconds">The time on the main stage that this look stands for.</param>
    public void Observe(double seconds)
    {
        // The comparison in the assignment below reads the old _stage, so a new stage starts at 0:
        // with looks 0.25 s apart, its third look gives 0.5 s.
        var (hero, stage) = (Sight.Hero, Sight.Save.StageLevel.Value);
        (_stage, _held) = (stage, stage == _stage ? _held + seconds : 0);
        _longest = _held > _longest.Seconds ? (stage, _held) : _longest;
        _period.LongestStage = Math.Max(_period.LongestStage, _held);
        // Only the step from alive to dead counts, so a hero who lies dead for ten looks adds one
        // death. _wasAlive must be updated after this.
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
        // The floor of 1.0 keeps a period without looks from dividing by zero, and its type makes
        // the shares below fractions instead of whole numbers.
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
