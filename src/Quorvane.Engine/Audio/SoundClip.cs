namespace Quorvane.Engine.Audio;

/// <summary>A sound at the mixer's sample rate. Its samples are read only when a device is to play it.</summary>
/// <param name="readSamples">Gives 16-bit samples, the channels interleaved.</param>
public sealed class SoundClip(string name, int channels, int frames, Func<short[]> readSamples)
{
    public const string Folder = "Sounds";

    private short[]? _samples;

    public string Name => name;

    /// <summary>1 or 2.</summary>
    public int Channels => channels;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)frames / Mixer.SampleRate;

    public short[] Samples => _samples ??= readSamples();

    /// <summary>Frees the samples until they are next needed. What is playing plays on.</summary>
    public void Unload() => _samples = null;
}
