namespace Quorvane.Engine.Particles;

/// <summary>Gives off and draws one kind of particle. A richer effect is several of these in one tree.</summary>
public sealed partial class ParticleSystem(ParticleSettings settings) : Renderer
{
    private State _state;

    private enum State
    {
        Stopped,
        Emitting,

        /// <summary>No longer emitting, with particles still alive.</summary>
        Finishing,
    }

    public Sprite? Sprite { get; set; } = settings.Sprite;

    /// <summary>The colour of the particles born from now on.</summary>
    public Color StartColor { get; set; } = settings.Color;

    /// <summary>
    /// When set, particles are born only where this sprite, stretched over the settings' box, is solid.
    /// </summary>
    public Sprite? EmissionShape { get; set; }

    /// <summary>While off, the system runs on but gives off nothing.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    public bool UnscaledTime { get; set; }

    /// <summary>Makes every play scatter alike; when unset, each play differs.</summary>
    public int? Seed { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsEmitting => _state == State.Emitting && !IsPaused;

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => _state != State.Stopped && !IsPaused;

    /// <summary>Seconds into the present cycle.</summary>
    public float Time => MathF.Max(_cycleTime, 0);

    /// <summary>Resumes when paused, starts over when not emitting, and otherwise changes nothing.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static system => system.PlayAlone());

    /// <summary>Ends the emission and lets the live particles finish.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, static system =>
    {
        system.IsPaused = false;
        system._state = system._count > 0 ? State.Finishing : State.Stopped;
    });

    public void Pause(bool withChildren = true) =>
        Apply(withChildren, static system => system.IsPaused = system._state != State.Stopped);

    /// <summary>Removes the live particles.</summary>
    public void Clear(bool withChildren = true) => Apply(withChildren, static system =>
    {
        system._count = 0;
        system._lastPosition = null;
        system._state = system._state == State.Emitting ? State.Emitting : State.Stopped;
    });

    public override bool Overlaps(Rect view) => _count > 0 && Sprite is not null;

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        Use(list, sprite.Texture);
        var longerSide = MathF.Max(sprite.Size.X, sprite.Size.Y) / sprite.PixelsPerUnit;
        var quad = new Rect(sprite.Quad.Min / longerSide, sprite.Quad.Size / longerSide);
        var uv = sprite.UV;
        var emitter = Transform.ToWorld2D();
        foreach (ref readonly var particle in _particles.AsSpan(0, _count))
        {
            var age = (float)(_now - particle.Birth);
            var pose = particle.PoseAt(settings, age, settings.WorldSpace ? particle.Cradle : emitter);
            list.AddRect(pose, quad, uv, particle.ColorAt(settings, age));
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
        {
            PlayAlone();
        }
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        (_state, IsPaused, _count) = (State.Stopped, false, 0);
    }

    private static void ApplyBelow(Transform parent, Action<ParticleSystem> action)
    {
        foreach (var child in parent.Children)
        {
            if (child.SceneObject.Get<ParticleSystem>() is { } system)
            {
                action(system);
            }

            ApplyBelow(child, action);
        }
    }

    private void Apply(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
        {
            ApplyBelow(Transform, action);
        }
    }

    private void PlayAlone()
    {
        if (IsPaused)
        {
            IsPaused = false;
        }
        else if (_state != State.Emitting && SceneObject.IsActiveInHierarchy)
        {
            BeginEmission();
        }
    }
}
