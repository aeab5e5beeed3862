/*
 * Lays patches under the player that expire after FireLifetime, and burns with all of them once
 * per Tick.
 */
namespace Quorvane.Game.Skills.Periodic;

/// <summary>The player's footsteps burn whoever stands in them.</summary>
public sealed class SkillBlaze : SkillWeapon
{
    private const float Tick = 1;

    private readonly GroundPatches _fires = new(EffectId.FirePatch);

    protected override bool IsAlwaysActive => true;
    private float APRate => GetParameter(0);
    private float FireLifetime => GetParameter(1);

    protected override void OnLogic()
    {
        // Runs before the burn, so expired patches deal no more damage.
        _fires.RemoveExpired();
        _fires.Lay(Player.Transform.Position, FireLifetime);
        if (HasCooledDown(Tick))
        {
            // Adding Tick instead of taking the current time keeps late frames from slowing the
            // burn.
            Entry.TickTime += Tick;
            _fires.Burn(Player, APRate, this);
        }
    }

    protected override void Interrupt() => _fires.Clear();
}
