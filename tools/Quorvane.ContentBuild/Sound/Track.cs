/*
 * Holds the samples of a mix, with the conversion from seconds to frames and the operations for
 * adding sounds and measuring the peak.
 */
namespace Quorvane.ContentBuild.Sound;

/// <summary>Audio being mixed: one array of samples for each of its one or two channels.</summary>
public sealed record Track(float[][] Channels)
{
    public const int SampleRate = 44100;

    public int Length => Channels[0].Length;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static Track Silence(int channels, int length) =>
        new([.. Enumerable.Range(0, channels).Select(_ => new float[length])]);

    /// <summary>
    /// The samples must fit between start and the end of the track, or the slice throws.
    /// </summary>
    public void Add(ReadOnlySpan<float> samples, int start, double gain, double pan)
    {
        for (var channel = 0; channel < Channels.Length; channel++)
        {
            var side = channel == 0 ? -pan : pan;
            // In stereo the squares of both levels add up to twice the squared gain: centre gives
            // 1 and 1, full right gives 0 and 1.41. Mono ignores the pan.
            var level = (float)(Channels.Length == 1 ? gain : gain * Math.Sqrt(1 + Math.Clamp(side, -1, 1)));
            var target = Channels[channel].AsSpan(start, samples.Length);
            for (var index = 0; index < samples.Length; index++)
            {
                target[index] += samples[index] * level;
            }
        }
    }

    /// <summary>
    /// Needs at least one sample in each channel.
    /// </summary>
    public float Peak() => Channels.Max(samples => Math.Max(samples.Max(), -samples.Min()));
}
