namespace Quorvane.Game.Battle.CrowdControls;

/// <summary>
/// A hold that marks each of its fighters with an effect and lasts until its time is up or all are dead.
/// </summary>
public abstract class TimedCrowdControl(EffectId mark) : CrowdControl
{
    private float _endTime;

    public void Initialize(float duration) => _endTime = Clock.Time + duration;

    public override void OnUpdate()
    {
        if (Targets.Count == 0 || Clock.Time > _endTime)
        {
            CrowdControlReturn();
            return;
        }

        for (var i = Targets.Count - 1; i >= 0; i--)
        {
            if (!Targets[i].Target.IsAlive)
            {
                RemoveTargetAt(i);
            }
        }
    }

    protected override void EnterTarget(TargetElement element) =>
        element.Effect = EffectManager.Instance.PlayEffectBattleObject(mark, element.Target, isTracking: true);

    protected override void LeaveTarget(TargetElement element)
    {
        element.Effect?.TurnOffEffect();
        element.Effect = null;
    }
}
