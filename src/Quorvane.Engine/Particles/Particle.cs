/*
 * Works out a particle's colour and pose in closed form from its birth values, its age and the
 * shared settings. PoseAt takes its flight from Flight, carries it through the emitter matrix it
 * is handed, and then adds gravity and the picture's own size and turn. It does not read Cradle
 * itself, so the caller decides which emitter pose applies.
 */
namespace Quorvane.Engine.Particles;

/// <summary>
/// What a particle was born with. Its pose at any age follows from that alone, so nothing is worked out for a particle
/// that is never drawn.
/// </summary>
internal struct Particle
{
    public double Birth;
    public float Life;
    public Vector2 Offset;
    public Vector2 Velocity;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;

    /// <summary>The emitter's pose at the birth.</summary>
    public Matrix3x2 Cradle;

    public readonly Color ColorAt(ParticleSettings settings, float age) =>
        Color.WithAlpha(Color.A * Sample(settings.AlphaOverLife, age / Life));

    /// <summary>Takes a picture whose longer side is one unit to the world.</summary>
    public readonly Matrix3x2 PoseAt(ParticleSettings settings, float age, Matrix3x2 emitter)
    {
        // One even factor for an uneven emitter: scales of 2 and 8 give 4.
        var scale = MathF.Sqrt(MathF.Abs(emitter.GetDeterminant()));
        var (offset, velocity) = Flight(settings, age);
        // This is the speed gained by falling; times age / 2 it gives the distance. With gravity
        // 10 and scale 1, age 2 gives 20 down. It is added after the emitter's transform, so a
        // turned emitter does not turn it.
        var fall = new Vector2(0, -settings.Gravity * scale * age);
        var position = Vector2.Transform(offset, emitter) + fall * (age / 2);
        // The position is settled, so from here the matrix may only turn and scale.
        emitter.Translation = Vector2.Zero;

        var progress = age / Life;
        var size = settings.Stretch * Size * Sample(settings.SizeOverLife, progress)
            * new Vector2(Sample(settings.WidthOverLife, progress), Sample(settings.HeightOverLife, progress));
        var turned = Matrix3x2.CreateScale(size) * Turn(Angle + Spin * age);
        var pose = settings.Facing switch
        {
            ParticleFacing.Screen => turned * scale,
            ParticleFacing.Motion => turned * scale * Turn(Angles.Of(Vector2.Transform(velocity, emitter) + fall)),
            _ => turned * emitter,
        };
        pose.Translation = position;
        return pose;
    }

    private static float Sample(Curve? curve, float progress) => curve?.Evaluate(progress) ?? 1;

    private static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));

    private readonly (Vector2 Offset, Vector2 Velocity) Flight(ParticleSettings settings, float age)
    {
        // Drag makes speed decay exponentially, and the offset is its integral. Speed 6 with drag
        // 2 approaches a distance of 3.
        var speedLeft = settings.Drag > 0 ? MathF.Exp(-settings.Drag * age) : 1;
        var offset = Offset + Velocity * (settings.Drag > 0 ? (1 - speedLeft) / settings.Drag : age);
        var velocity = Velocity * speedLeft;
        if (settings.Orbit != 0)
        {
            offset = offset.Rotated(settings.Orbit * age);
            // The added term is the speed of the circling itself, at right angles to the offset,
            // so that Motion faces along the true path.
            velocity = velocity.Rotated(settings.Orbit * age)
                + new Vector2(-offset.Y, offset.X) * float.DegreesToRadians(settings.Orbit);
        }

        var squash = new Vector2(1, settings.Squash);
        return (offset * squash, velocity * squash);
    }
}
