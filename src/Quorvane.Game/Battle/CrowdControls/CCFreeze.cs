namespace Quorvane.Game.Battle.CrowdControls;

/// <summary>Locks fighters in ice, where nothing moves them.</summary>
public sealed class CCFreeze() : TimedCrowdControl(EffectId.Freeze)
{
    public override int GetFreezeCount(BattleObject fighter) => 1;

    public override void TakeControl(BattleObject fighter)
    {
        base.TakeControl(fighter);
        fighter.ToUnit()?.MoveStop(isCompletely: true);
    }
}
