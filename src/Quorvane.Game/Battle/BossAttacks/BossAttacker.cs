/*
 * Runs a boss's fight as one routine, started each time the component is enabled: a random first
 * wait, then choose a hero, play the next pattern against it, rest, and repeat. Attack places one
 * GroundStrike per spot and drives the figure's wind-up from the same timer. The patterns share
 * the strikes, so there must be at least as many as the longest pattern has spots, 12 for Spiral,
 * Fan or Cross.
 */
using Quorvane.Game.Art.Figures;

namespace Quorvane.Game.Battle.BossAttacks;

/// <summary>Has a boss use its attacks in turn, for as long as this object is active.</summary>
public sealed class BossAttacker(AttackPattern[] patterns, GroundStrike[] strikes, FigureMotion motion) : Component
{
    private const float BlowSeconds = 0.1f;
    private const float BlowDepth = -0.9f;
    private const float RecoverySeconds = 0.5f;

    /// <summary>
    /// Rises to 0.9 at 0.66 s and 1 at 1.0 s, snaps to -0.9 at 1.1 s, when the first warning runs
    /// out, and settles at 0 by 1.6 s.
    /// </summary>
    private static readonly Curve _windUp = new(
        (0, 0),
        (GroundStrike.WarningSeconds * 0.6f, 0.9f),
        (GroundStrike.WarningSeconds - BlowSeconds, 1),
        (GroundStrike.WarningSeconds, BlowDepth),
        (GroundStrike.WarningSeconds + RecoverySeconds, 0));

    private Unit? _boss;
    /// <summary>
    /// Not reset on disabling, so a boss enabled again goes on with its next pattern.
    /// </summary>
    private int _turn;

    /// <summary>Seconds between the end of one attack and the next warning.</summary>
    public required float Rest { get; init; }

    /// <summary>A victim further away than this is left alone.</summary>
    public required float Reach { get; init; }

    protected override void OnEnabled() => StartRoutine(Fight());

    protected override void OnDisabled()
    {
        motion.WindUp = 0;
        foreach (var strike in strikes)
        {
            strike.SceneObject.SetActive(false);
        }
    }

    private IEnumerator Fight()
    {
        // Bosses arrive together, and should not all strike together.
        yield return Wait.Seconds(Rest * Chance.Range(0.3f, 0.9f));
        var rest = Wait.Seconds(Rest);
        while (true)
        {
            if (ChooseVictim() is { } victim)
            {
                yield return Attack(patterns[_turn++ % patterns.Length], victim);
                yield return rest;
            }
            else
            {
                yield return Define.GameSensitiveWait;
            }
        }
    }

    private BattleObject? ChooseVictim()
    {
        _boss ??= SceneObject.GetInParents<Unit>();
        if (_boss is null || _boss.IsFreeze())
        {
            return null;
        }

        var heroes = UnitManager.Instance.GetUnits(Team.Friendly);
        // One hero is drawn; if it is dead or out of reach, Fight waits and draws again without
        // using up a turn.
        var victim = heroes.Count > 0 ? heroes[Chance.Range(0, heroes.Count)] : null;
        return victim is { IsAlive: true } && _boss.IsInRange(victim, Reach) ? victim : null;
    }

    private IEnumerator Attack(AttackPattern pattern, BattleObject victim)
    {
        var (from, to) = (Transform.Position.ToVector2(), victim.Transform.Position.ToVector2());
        var aim = Angles.Of(to - from);
        var shown = 0;
        SoundManager.Instance.Play("sfx_boss_windup");
        // Runs until the last circle is out and the curve is done: Chase shows its fourth circle
        // at 1.65 s, after the 1.6 s curve has ended.
        for (var time = 0f; shown < pattern.Spots.Length || time < _windUp.Duration; time += Clock.Delta)
        {
            // Stops at the first spot not yet due, so the delays in a pattern must not decrease.
            for (; shown < pattern.Spots.Length && pattern.Spots[shown].Delay <= time; shown++)
            {
                var origin = pattern.Anchor switch
                {
                    AttackAnchor.Boss => from,
                    AttackAnchor.RunningVictim when victim.IsLive() => victim.Transform.Position.ToVector2(),
                    _ => to,
                };
                strikes[shown].Begin(origin + pattern.Spots[shown].Offset.Rotated(aim), pattern.Spots[shown].Radius);
            }

            motion.WindUp = _windUp.Evaluate(time);
            yield return null;
        }

        motion.WindUp = 0;
    }
}
