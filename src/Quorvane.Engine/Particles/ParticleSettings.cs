namespace Quorvane.Engine.Particles;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    /// <summary>With its emitter.</summary>
    Emitter,

    /// <summary>Upright on the screen, however the emitter is turned.</summary>
    Screen,

    /// <summary>Its x axis points the way it is moving.</summary>
    Motion,
}

/// <summary>
/// Everything about one kind of particle. Lengths are in the emitter's own units, angles in degrees anticlockwise from
/// its x axis, times in seconds. Curves run over a particle's life, from 0 to 1.
/// </summary>
public sealed record ParticleSettings
{
    public Sprite? Sprite { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Each particle's colour is multiplied by a random pick from this.</summary>
    public Gradient? Shades { get; init; }

    /// <summary>Particles given off at once, at the start of every cycle.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each world unit that the emitter travels.</summary>
    public float RateOverDistance { get; init; }

    public float Delay { get; init; }

    /// <summary>The length of one cycle of emission.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Starts as if it had been running for a whole life already.</summary>
    public bool Prewarm { get; init; }

    public Between Life { get; init; } = 0.5f;

    /// <summary>How far from the emitter a particle is born, in the direction of <see cref="Arc"/>.</summary>
    public Between Radius { get; init; }

    public Between Arc { get; init; } = (0, 360);

    /// <summary>Spaces a burst evenly over the arc instead of at random.</summary>
    public bool EvenArc { get; init; }

    /// <summary>A box around the emitter within which the birthplace is scattered further.</summary>
    public Vector2 Box { get; init; }

    public Between Speed { get; init; }

    /// <summary>The direction of flight; when unset, away from the emitter.</summary>
    public Between? Direction { get; init; }

    /// <summary>How quickly the speed dies away: a particle travels speed / drag in all.</summary>
    public float Drag { get; init; }

    /// <summary>Pulls down the screen; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second around the emitter.</summary>
    public float Orbit { get; init; }

    /// <summary>Flattens birthplaces and flights vertically, so that circles lie on the ground.</summary>
    public float Squash { get; init; } = 1;

    /// <summary>Leaves particles where they were born when the emitter moves on.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>The length of the picture's longer side.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Stretches the picture along its own axes.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    public ParticleFacing Facing { get; init; }

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public Curve? SizeOverLife { get; init; }

    /// <summary>Scales the picture's x axis alone.</summary>
    public Curve? WidthOverLife { get; init; }

    /// <summary>Scales the picture's y axis alone.</summary>
    public Curve? HeightOverLife { get; init; }

    public Curve? AlphaOverLife { get; init; }
}
