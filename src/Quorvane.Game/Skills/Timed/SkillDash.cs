/*
 * Ties the sprint and its after-images to the shared active phase.
 */
namespace Quorvane.Game.Skills.Timed;

/// <summary>For a while the player sprints, leaving after-images.</summary>
public sealed class SkillDash() : TimedBuffSkill(EffectId.DashWind)
{
    private const float WindLingers = 0.1f;

    private float SpeedRate => GetParameter(2);

    public override float GetAddMoveSpeedRate(BattleObject fighter) => IsActive ? SpeedRate : 0;

    protected override void Activate()
    {
        base.Activate();
        Player.GhostTrail?.SetEnable(SpriteGhostTrail.UsingType.Dash);
    }

    protected override void Deactivate()
    {
        // An interruption can also come during the cool time; the guard keeps it from starting
        // that again.
        if (IsActive)
        {
            Entry.Effect?.TurnOffEffectDelayed(WindLingers);
            // Let go first, or the base call would cut the lingering wind at once.
            Entry.Effect = null;
            Player.GhostTrail?.SetDisable(SpriteGhostTrail.UsingType.Dash);
            base.Deactivate();
        }
    }
}
