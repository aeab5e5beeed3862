/*
 * Gives birth to particles and removes the dead, once a frame, after the other frame work.
 * BeginEmission resets the cycle; OnAfterFrame then moves the system's own clock, sweeps out the
 * dead and lets Advance emit a burst and a stream. When a cycle ends without looping, the state
 * goes from Emitting to Finishing, and to Stopped once the last particle is gone. The living fill
 * the first _count slots of _particles.
 */
namespace Quorvane.Engine.Particles;

public sealed partial class ParticleSystem
{
    private const int MostParticles = 512;

    // A longer move in one frame is a jump, not a journey, and leaves nothing along the way.
    private const float LongestStride = 12;

    private Particle[] _particles = [];
    private int _count;
    private ParticleDice _dice;
    private double _now;
    /// <summary>
    /// Emit only lowers this and RemoveDead works it out afresh, so frames in which nobody can have
    /// died skip the sweep.
    /// </summary>
    private double _nextDeath;
    private float _cycleTime;
    /// <summary>
    /// The fraction of a particle earned but not yet given off, carried from frame to frame.
    /// </summary>
    private float _owed;
    private bool _isBurstDue;
    private bool _isCold;
    private Vector2? _lastPosition;

    public int ParticleCount => _count;

    protected internal override void OnAfterFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        var delta = Clock.DeltaOf(UnscaledTime);
        _now += delta;
        // Sweeping before emission frees slots for newcomers when the system is full.
        if (_now >= _nextDeath)
        {
            RemoveDead();
        }

        if (_state == State.Emitting)
        {
            Advance(delta);
        }
        else if (_count == 0)
        {
            _state = State.Stopped;
        }
    }

    // Nothing is born before the frame's end, so whoever activated the effect can still place and colour it.
    private void BeginEmission()
    {
        _state = State.Emitting;
        _dice = new ParticleDice(Seed ?? Chance.Cosmetic.Next());
        // Negative until the delay has run out; Advance emits nothing before 0.
        _cycleTime = -settings.Delay;
        _owed = 0;
        _isBurstDue = true;
        _isCold = settings.Prewarm;
        _lastPosition = null;
    }

    private void Advance(float delta)
    {
        _cycleTime += delta;
        if (_cycleTime < 0)
        {
            return;
        }

        // Only the part of the frame after the delay counts: from -0.01, a frame of 0.03 streams
        // 0.02 seconds. A prewarmed start streams a whole longest life at once. This must come
        // before the wrap below, which would make the cycle time too small.
        var streamed = _isCold ? settings.Life.Max : MathF.Min(delta, _cycleTime);
        _isCold = false;
        if (_cycleTime >= settings.Duration && settings.Loop)
        {
            _cycleTime %= settings.Duration;
            _isBurstDue = true;
        }

        if (EmissionEnabled)
        {
            EmitBurst();
            EmitStream(streamed);
        }

        // Cleared even while emission is disabled, so a missed burst is not made up later.
        _isBurstDue = false;
        if (_cycleTime >= settings.Duration)
        {
            _state = State.Finishing;
        }
    }

    private void EmitBurst()
    {
        for (var i = 0; _isBurstDue && i < settings.Burst; i++)
        {
            // The half step centres each particle in its share: a burst of 4 over 0 to 360 lands
            // on 45, 135, 225 and 315, with none doubled where the circle closes.
            Emit(Transform.ToWorld2D(), 0, settings.EvenArc ? (i + 0.5f) / settings.Burst : _dice.Next());
        }
    }

    /// <summary>Spreads the particles owed over the time that has passed and the way the emitter has come.</summary>
    private void EmitStream(float seconds)
    {
        if (settings is { Rate: <= 0, RateOverDistance: <= 0 })
        {
            return;
        }

        var pose = Transform.ToWorld2D();
        var here = pose.Translation;
        // With no last position, or after a jump, the distance is 0 and only time earns particles.
        var from = _lastPosition is { } last && Vector2.Distance(last, here) < LongestStride ? last : here;
        _lastPosition = here;

        var earned = settings.Rate * seconds + settings.RateOverDistance * Vector2.Distance(from, here);
        for (_owed += earned; _owed >= 1; _owed--)
        {
            // How far back in the frame this particle fell due, as a fraction. With 0.25 carried
            // over and 1.5 earned, 1.75 is owed, so ago is 0.75 / 1.5 = 0.5, and 0.75 stays owed.
            var ago = Scalar.Clamp01((_owed - 1) / earned);
            pose.Translation = Vector2.Lerp(here, from, ago);
            Emit(pose, seconds * ago, _dice.Next());
        }
    }

    private void Emit(in Matrix3x2 cradle, float age, float placeOnArc)
    {
        var life = _dice.Roll(settings.Life);
        // A particle that would already be dead, or one beyond the limit, is dropped and not owed
        // again. This also keeps Life above 0, by which Particle divides.
        if (age >= life || _count == MostParticles)
        {
            return;
        }

        if (_count == _particles.Length)
        {
            Array.Resize(ref _particles, Math.Min(Math.Max(_count * 2, ExpectedCount()), MostParticles));
        }

        var outward = Angles.Direction(settings.Arc.At(placeOnArc));
        var heading = settings.Direction is { } direction ? Angles.Direction(_dice.Roll(direction)) : outward;
        _nextDeath = Math.Min(_nextDeath, _now - age + life);
        // The rolls happen in the order written, so moving a line changes what a given seed
        // produces. The square root spreads births evenly over a disc: with radius 0 to 4, a draw
        // of 0.25 gives 2, the circle that holds a quarter of the area.
        _particles[_count++] = new Particle
        {
            Birth = _now - age,
            Life = life,
            Offset = outward * settings.Radius.At(MathF.Sqrt(_dice.Next())) + PlaceInBox() * settings.Box,
            Velocity = heading * _dice.Roll(settings.Speed),
            Size = _dice.Roll(settings.Size),
            Angle = _dice.Roll(settings.Angle),
            Spin = _dice.Roll(settings.Spin),
            Color = settings.Shades is { } shades ? StartColor * shades.Evaluate(_dice.Next()) : StartColor,
            Cradle = cradle,
        };
    }

    private int ExpectedCount() => Math.Max(settings.Burst + Scalar.CeilToInt(settings.Rate * settings.Life.Max), 1);

    /// <summary>
    /// From -0.5 to 0.5 on both axes, to be scaled by Box. A shape without solid places falls back
    /// to the plain box.
    /// </summary>
    private Vector2 PlaceInBox() =>
        EmissionShape is { } shape && EmissionMask.Of(shape) is [_, ..] places
            ? places[(int)(_dice.Next() * places.Length)]
            : new Vector2(_dice.Next() - 0.5f, _dice.Next() - 0.5f);

    private void RemoveDead()
    {
        var kept = 0;
        _nextDeath = double.MaxValue;
        foreach (ref readonly var particle in _particles.AsSpan(0, _count))
        {
            var death = particle.Birth + particle.Life;
            if (death > _now)
            {
                _nextDeath = Math.Min(_nextDeath, death);
                // The slot written is never ahead of the one being read, so no unread particle is
                // lost, and the living keep their order.
                _particles[kept++] = particle;
            }
        }

        _count = kept;
    }
}
