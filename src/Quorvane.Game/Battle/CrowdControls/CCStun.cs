namespace Quorvane.Game.Battle.CrowdControls;

/// <summary>Stops fighters where they stand. The crowd can still shove them.</summary>
public sealed class CCStun() : TimedCrowdControl(EffectId.Stun)
{
    public override void TakeControl(BattleObject fighter)
    {
        base.TakeControl(fighter);
        fighter.ToUnit()?.MoveStop(isCompletely: true);
    }
}
