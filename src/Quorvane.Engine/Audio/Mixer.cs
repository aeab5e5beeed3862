using System.Runtime.InteropServices;

namespace Quorvane.Engine.Audio;

/// <summary>
/// Sums what the <see cref="Speaker"/>s play, and turns the sum down before it would clip. The device pulls from it on
/// its own thread, so a slow frame leaves no gap in the music.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>No sample of the mix goes beyond this.</summary>
    public const float Ceiling = 0.95f;

    // After a peak, the level takes about a fifth of a second to come back.
    private const float PeakMemory = 1 - 5f / SampleRate;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private float _peak = Ceiling;

    private Span<Voice> Voices => CollectionsMarshal.AsSpan(_voices);

    /// <summary>Fills a buffer of interleaved stereo samples with what comes next.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(stereo))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        Limit(stereo);
    }

    internal void Start(Speaker speaker, SoundClip clip, bool loops)
    {
        // The first use reads the disk, which must not hold up the device.
        _ = clip.Samples;
        lock (_lock)
        {
            var twins = 0;
            foreach (ref var voice in Voices)
            {
                twins += voice.IsAboutToPlay(clip) ? 1 : 0;
            }

            // Copies that start together add up in step. Four of them are held to twice the level of one.
            _voices.Add(new Voice(speaker, clip, loops, share: MathF.Sqrt(twins + 1) - MathF.Sqrt(twins)));
        }
    }

    /// <summary>Gives a speaker's voices its present volume and pitch, or fades them out if it has stopped.</summary>
    internal void Update(Speaker speaker, bool stop = false)
    {
        lock (_lock)
        {
            foreach (ref var voice in Voices)
            {
                if (voice.Owner == speaker && stop)
                {
                    voice.Stop();
                }
                else if (voice.Owner == speaker)
                {
                    voice.Follow(speaker);
                }
            }
        }
    }

    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += Channels)
        {
            var loudest = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _peak = Math.Max(Math.Max(loudest, _peak * PeakMemory), Ceiling);
            stereo[i] = stereo[i] / _peak * Ceiling;
            stereo[i + 1] = stereo[i + 1] / _peak * Ceiling;
        }
    }
}
