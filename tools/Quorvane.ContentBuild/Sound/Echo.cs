/*
 * Sends one channel of the wet mix through a feedback delay and adds the repeats to the output,
 * with a new delay line for each call so that channels share no state.
 */
namespace Quorvane.ContentBuild.Sound;

/// <summary>Distinct repeats, timed in beats.</summary>
public sealed class Echo(RecipeLine line, double beat) : IAmbience
{
    private const double Inaudible = 0.002;
    private const float Dullness = 0.5f;

    // The right side answers a moment later, which sets the repeats wide.
    private const double SideLag = 0.006;

    private readonly double _time = line.Number("time", 0.1, min: 0.01) * beat;
    private readonly double _feedback = line.Number("feedback", 0.3, min: 0.01, max: 0.9);
    private readonly float _mix = (float)line.Number("mix", 0.2);

    /// <summary>
    /// The first repeat comes after one delay at full strength, and later ones shrink by the
    /// feedback: at 0.3 about 5.2 more delays bring it down to 0.002.
    /// </summary>
    public double Tail => (_time + SideLag) * (1 + Math.Log(Inaudible, _feedback));

    public void AddTo(float[] output, float[] wet, int channel)
    {
        var delay = new DelayLine(_time + channel * SideLag, _feedback, Dullness);
        for (var index = 0; index < output.Length; index++)
        {
            output[index] += delay.Step(wet[index]) * _mix;
        }
    }
}
