namespace Quorvane.Engine.Audio;

/// <summary>
/// Plays clips. Whether it is playing follows the unscaled clock and not the device, so the game runs just the same
/// on a host that has none.
/// </summary>
public sealed class Speaker : Component
{
    private const float LowestPitch = 0.01f;

    private double _endsAt;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the speaker.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stop();
            }
        }
    }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loops { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Mixer?.Update(this);
        }
    } = 1;

    /// <summary>The speed of play: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            var pitch = Math.Max(value, LowestPitch);
            _endsAt = Now + (_endsAt - Now) * field / pitch;
            field = pitch;
            Mixer?.Update(this);
        }
    } = 1;

    public bool IsPlaying => Now < _endsAt;

    private static double Now => Clock.ExactUnscaledTime;

    private static Mixer? Mixer => Host.Current.Options.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever is playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null)
        {
            Begin(Clip, Loops);
        }
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(SoundClip clip) => Begin(clip, loops: false);

    public void Stop()
    {
        _endsAt = 0;
        Mixer?.Update(this, stop: true);
    }

    protected internal override void OnDisabled() => Stop();

    private void Begin(SoundClip clip, bool loops)
    {
        if (IsRunning)
        {
            _endsAt = loops ? double.PositiveInfinity : Math.Max(_endsAt, Now + clip.Length / Pitch);
            Mixer?.Start(this, clip, loops);
        }
    }
}
