namespace Quorvane.Engine.Audio;

/// <summary>One clip on its way through the <see cref="Mixer"/>.</summary>
internal struct Voice(Speaker owner, SoundClip clip, bool loops, float share)
{
    // A change of volume takes up to 10 ms, because a jump would click.
    private const float LargestVolumeStep = 100f / Mixer.SampleRate;

    private readonly short[] _samples = clip.Samples;
    private double _position;
    private float _heardVolume = owner.Volume;
    private float _volume = owner.Volume;
    private float _pitch = owner.Pitch;

    /// <summary>None once it has been stopped and is only fading.</summary>
    public Speaker? Owner { get; private set; } = owner;

    public readonly bool IsAboutToPlay(SoundClip other) => clip == other && _position == 0 && Owner != null;

    public void Follow(Speaker speaker) => (_volume, _pitch) = (speaker.Volume, speaker.Pitch);

    public void Stop() => (Owner, _volume) = (null, 0);

    /// <summary>Adds its next frames to a stereo buffer; false once it is over.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var frames = _samples.Length / clip.Channels;
        for (var i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            if (_position >= frames)
            {
                if (!loops || frames == 0)
                {
                    return false;
                }

                _position %= frames;
            }

            _heardVolume += Math.Clamp(_volume - _heardVolume, -LargestVolumeStep, LargestVolumeStep);
            var gain = _heardVolume * share / short.MaxValue;
            var frame = (int)_position;
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var blend = (float)(_position - frame);
            stereo[i] += gain * Between(frame, next, blend, channel: 0);
            stereo[i + 1] += gain * Between(frame, next, blend, channel: clip.Channels - 1);
            _position += _pitch;
        }

        return Owner != null || _heardVolume > 0;
    }

    private readonly float Between(int frame, int next, float blend, int channel) =>
        float.Lerp(_samples[frame * clip.Channels + channel], _samples[next * clip.Channels + channel], blend);
}
