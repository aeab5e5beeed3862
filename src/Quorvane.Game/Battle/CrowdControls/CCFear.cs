/*
 * Drives frightened units away from a fixed spot on each update. FearMove gathers the units,
 * FlightJob works out their velocities in one batch, and the units are moved only after the batch
 * has run. The spot is taken once in Initialize, so the flight does not follow an attacker that
 * walks on.
 */
namespace Quorvane.Game.Battle.CrowdControls;

/// <summary>Makes fighters run straight away from a spot.</summary>
public sealed class CCFear() : TimedCrowdControl(EffectId.Fear)
{
    private readonly FlightJob _flight = new();
    private float _speedRate;

    public void Initialize(Vector3 attackerPosition, float duration, float speedRate)
    {
        Initialize(duration);
        _flight.AttackerPosition = attackerPosition;
        _speedRate = speedRate;
    }

    public override float GetAddMoveSpeedRate(BattleObject fighter) => _speedRate;

    public override void OnUpdate()
    {
        base.OnUpdate();
        FearMove();
    }

    private void FearMove()
    {
        foreach (var element in Targets)
        {
            // Targets that this control does not hold at the moment are left out, as are fighters
            // that are not units.
            if (element is { HasControl: true, Target: Unit unit })
            {
                _flight.Add(new() { Unit = unit, Position = unit.Transform.Position, Speed = unit.GetMoveSpeed() });
            }
        }

        _flight.Run();
        foreach (var flight in _flight.Items)
        {
            flight.Unit.ForceMove(flight.Velocity, isFlip: true);
        }

        // Left in place, these flights would be run again on the next update.
        _flight.Clear();
    }

    private struct Flight
    {
        public Unit Unit;
        public Vector3 Position;
        public float Speed;
        public Vector3 Velocity;
    }

    private sealed class FlightJob : ParallelJob<Flight>
    {
        public Vector3 AttackerPosition { get; set; }

        protected override void Compute(ref Flight item)
        {
            // A unit right on the spot has no direction away, so it runs down the y axis.
            var away = (item.Position - AttackerPosition).Normalized();
            item.Velocity = (away == Vector3.Zero ? -Vector3.UnitY : away) * item.Speed;
        }
    }
}
