namespace Quorvane.ContentBuild.Sound;

/// <summary>Produces a wave sample by sample. Its noise is seeded, so a recipe always gives the same file.</summary>
public sealed class Oscillator(Wave wave, int seed)
{
    private readonly Random _noise = new(seed);
    private double _phase;

    /// <param name="frequency">In hertz.</param>
    /// <param name="bend">Cycles added to the phase, for frequency modulation.</param>
    public double Next(double frequency, double bend = 0)
    {
        var step = frequency / Track.SampleRate;
        var phase = Wrap(_phase + bend);
        _phase = Wrap(_phase + step);
        return wave switch
        {
            Wave.Sine => Math.Sin(phase * Math.Tau),
            Wave.Triangle => 4 * Math.Abs(Wrap(phase + 0.75) - 0.5) - 1,
            Wave.Square => Saw(Wrap(phase + 0.5), step) - Saw(phase, step),
            Wave.Saw => Saw(phase, step),
            _ => _noise.NextDouble() * 2 - 1,
        };
    }

    // The jump is rounded over a sample on each side; a sharp one would fold back as a harsh whistle.
    private static double Saw(double phase, double step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
        {
            return ramp + Math.Pow(1 - phase / step, 2);
        }

        return phase > 1 - step ? ramp - Math.Pow(1 - (1 - phase) / step, 2) : ramp;
    }

    private static double Wrap(double phase) => phase - Math.Floor(phase);
}
