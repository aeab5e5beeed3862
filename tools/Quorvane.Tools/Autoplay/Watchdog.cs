namespace Quorvane.Tools.Autoplay;

/// <summary>
/// Fails when the main stage's battle has not moved for longer than any popup or side mode can take. A hero who keeps
/// dying on one stage is losing, not stuck.
/// </summary>
public sealed class Watchdog
{
    private const double PatienceSeconds = 300;

    private (string? Scene, float Kills, double BossHealth) _last;
    private double _lastChange;

    public void Check()
    {
        var levels = InstanceSlot<LevelManager>.Live;
        var bossHealth = levels is { HasBossMonster: true } ? levels.BossHPPercent : 0;
        var now = (SceneLoader.CurrentName, levels?.StageProgress ?? 0, bossHealth);
        if (now != _last)
        {
            (_last, _lastChange) = (now, Clock.ExactUnscaledTime);
        }
        else if (Clock.ExactUnscaledTime - _lastChange > PatienceSeconds)
        {
            var popup = Sight.Popup?.GetType().Name ?? "no popup";
            throw new StuckException($"Nothing has moved for {PatienceSeconds} s in {now}, with {popup} open.");
        }
    }
}
