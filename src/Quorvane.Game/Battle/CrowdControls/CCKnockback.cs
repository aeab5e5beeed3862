/*
 * Throws one unit directly away from its attacker. Initialize fixes the starting velocity and the
 * end time, and OnUpdate pushes and slows the unit until the time is up, the unit dies or no
 * target is left.
 */
namespace Quorvane.Game.Battle.CrowdControls;

/// <summary>Sends one fighter flying away from its attacker, slowing as it goes.</summary>
public sealed class CCKnockback : CrowdControl
{
    private const float SpeedKeptPerFrame = 0.9f;

    private Unit _target = null!;
    private Vector3 _velocity;
    private float _endTime;

    public void Initialize(Vector3 attackerPosition, Unit target, float time, float power)
    {
        _target = target;
        AddTarget(target);
        var away = attackerPosition.DirectionIgnoreZ(target.Transform).Normalized();
        _velocity = (away == Vector3.Zero ? -target.Transform.Up : away) * power / target.Size;
        // Friction 1 gives the plain time and friction 0 twice that; 0.4 s at friction 0.25 lasts
        // 0.7 s.
        _endTime = Clock.Time + time + time * (1 - target.GetFriction());
        EffectManager.Instance.PlayEffectBattleObject(EffectId.Knockback, target, isTracking: true);
    }

    public override Vector3? GetLookAtDirection() => _target.Transform.Forward;

    public override void TakeControl(BattleObject fighter)
    {
        base.TakeControl(fighter);
        _target.MoveStop(isCompletely: true);
    }

    public override void OnUpdate()
    {
        if (Targets.Count == 0 || !_target.IsAlive || Clock.Time > _endTime)
        {
            CrowdControlReturn();
        }
        else if (HasControl(_target))
        {
            _target.ForceMove(_velocity, isFlip: false);
            // Slows only while this control holds the unit, though the end time runs on
            // regardless. Ten pushes leave about 35% of the speed.
            _velocity *= SpeedKeptPerFrame;
        }
    }
}
