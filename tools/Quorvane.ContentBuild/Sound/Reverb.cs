/*
 * Runs the wet mix through six feedback delays side by side, sums them, and passes the sum through
 * three all-pass smears in a row before adding it to the output. The delay lines are made anew for
 * each channel, so nothing carries over between calls.
 */
namespace Quorvane.ContentBuild.Sound;

/// <summary>A soft hall: several echoes of unrelated lengths, smeared until no single one is heard.</summary>
public sealed class Reverb(RecipeLine line) : IAmbience
{
    private const double LevelAtEnd = 0.001;
    private const float Dullness = 0.4f;
    private const double Diffusion = 0.6;
    private const double SideStretch = 0.037;

    private static readonly double[] Reflections = [0.0263, 0.0307, 0.0353, 0.0389, 0.0433, 0.0479];
    private static readonly double[] Smears = [0.0113, 0.0059, 0.0023];

    /// <summary>
    /// Shared among the delays, as their outputs are summed.
    /// </summary>
    private readonly float _mix = (float)line.Number("mix", 0.2) / Reflections.Length;

    public double Tail { get; } = line.Number("time", 1, min: 0.1, max: 10);

    public void AddTo(float[] output, float[] wet, int channel)
    {
        var stretch = 1 + channel * SideStretch;
        // The feedback is chosen so that lines of all lengths die away together: with a tail of 1
        // s, 0.0263 s gets about 0.834, which falls to 0.001 after some 38 passes.
        var walls = Array.ConvertAll(Reflections,
            time => new DelayLine(time * stretch, Math.Pow(LevelAtEnd, time * stretch / Tail), Dullness));
        var smears = Array.ConvertAll(Smears, time => new DelayLine(time * stretch, Diffusion, dullness: 0));
        for (var index = 0; index < output.Length; index++)
        {
            var sample = 0f;
            foreach (var wall in walls)
            {
                sample += wall.Step(wet[index]);
            }

            foreach (var smear in smears)
            {
                sample = smear.Diffuse(sample);
            }

            output[index] += sample * _mix;
        }
    }
}
