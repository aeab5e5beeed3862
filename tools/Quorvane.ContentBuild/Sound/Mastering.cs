/*
 * Finishes a mix in one of two ways: an effect is trimmed and faded, while a loop has its tail
 * folded back onto its start. Both first take out the rumble and end in Level, which scales the
 * result into a new track, so the mix passed in stays as it was. Level divides by the measured
 * power and peak, so the mix must not be silent; Synthesiser checks that beforehand.
 */
namespace Quorvane.ContentBuild.Sound;

/// <summary>Gives a mix clean ends and the loudness that its recipe asks for, short of ever clipping.</summary>
public static class Mastering
{
    /// <summary>The level below which nothing is heard.</summary>
    public const float Silence = 0.002f;

    private const double Ceiling = 0.8;
    private const double RumbleCutoff = 25;
    private const double FadeOut = 0.01;

    // The ear judges a short sound by its loudest moment, and gives the deepest bass little weight.
    private const double EffectWindow = 0.15;
    private const double HearingCutoff = 110;

    /// <summary>
    /// Reads the first channel alone, as effects are mixed in mono.
    /// </summary>
    public static Track FinishEffect(Track mix, double loudness)
    {
        var samples = HighPass(mix.Channels[0], RumbleCutoff);
        var floor = mix.Peak() * Silence;
        // Cuts after the last sample above the floor, which is relative to the peak of the mix; a
        // quiet start is kept, so the timing does not move.
        samples = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)];
        var fade = Math.Min(Track.Frames(FadeOut), samples.Length);
        for (var index = 0; index < fade; index++)
        {
            // Counts back from the end, so the very last sample becomes exactly zero.
            samples[^(index + 1)] *= (float)index / fade;
        }

        return Level(new Track([samples]), loudness, Track.Frames(EffectWindow));
    }

    public static Track FinishLoop(Track mix, int length, double loudness)
    {
        var loop = Track.Silence(mix.Channels.Length, length);
        foreach (var (source, target) in mix.Channels.Zip(loop.Channels))
        {
            var samples = HighPass(source, RumbleCutoff);
            for (var index = 0; index < samples.Length; index++)
            {
                // With a loop of 1000 frames, sample 2300 lands on 300, so a long tail may wrap
                // more than once.
                target[index % length] += samples[index];
            }
        }

        return Level(loop, loudness, window: length);
    }

    private static Track Level(Track track, double loudness, int window)
    {
        var power = track.Channels.Average(samples => HighestPower(HighPass(samples, HearingCutoff), window));
        // A loudness of -20 asks for an effective level of 0.1. If 0.05 was measured the gain
        // would be 2, but a peak of 0.5 holds it to 1.6.
        var gain = (float)Math.Min(Math.Pow(10, loudness / 20) / Math.Sqrt(power), Ceiling / track.Peak());
        return new Track([.. track.Channels.Select(samples => Array.ConvertAll(samples, sample => sample * gain))]);
    }

    /// <summary>
    /// Keeps a running sum of squares, adding the newest and dropping the one that leaves the
    /// window. A sound shorter than the window is still divided by the whole window, so it counts
    /// as quieter.
    /// </summary>
    private static double HighestPower(float[] samples, int window)
    {
        var (sum, highest) = (0.0, 0.0);
        for (var index = 0; index < samples.Length; index++)
        {
            var leaving = index >= window ? samples[index - window] : 0;
            sum += samples[index] * samples[index] - leaving * leaving;
            highest = Math.Max(highest, sum);
        }

        return highest / window;
    }

    private static float[] HighPass(float[] samples, double cutoff)
    {
        var filter = new Filter(cutoff);
        return Array.ConvertAll(samples, sample => (float)filter.Step(sample).High);
    }
}
