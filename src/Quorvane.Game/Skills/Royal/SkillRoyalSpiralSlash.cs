/*
 * Launches a volley whenever the cool time has run; its hits come back through the callback.
 */
namespace Quorvane.Game.Skills.Royal;

/// <summary>Sends four blades spiralling outward.</summary>
public sealed class SkillRoyalSpiralSlash : SkillBossRoyal
{
    private readonly Volley _blades;

    /// <summary>
    /// APRate is read at each hit, so a level gained in flight counts.
    /// </summary>
    public SkillRoyalSpiralSlash() => _blades = new Volley(pierces: true, (victim, _) => Player.Strike(victim, APRate));

    private float CoolTime => GetParameter(0);
    private float APRate => PerLevel(1);

    protected override void OnLogic()
    {
        if (TakeTurn(CoolTime))
        {
            _blades.LaunchSpiral(Player);
        }
    }

    /// <summary>
    /// The blades are what must stop here; the entry holds no effect.
    /// </summary>
    protected override void Interrupt() => _blades.Clear();
}
