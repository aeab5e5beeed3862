namespace Quorvane.ContentBuild.Sound;

/// <summary>Gives a signal back later, and again and again, each time quieter and duller.</summary>
public sealed class DelayLine(double seconds, double feedback, float dullness)
{
    // Far below hearing. It keeps a dying signal out of the denormal numbers, on which processors crawl.
    private const float Bias = 1e-20f;

    private readonly float[] _line = new float[Track.Frames(seconds)];
    private readonly float _feedback = (float)feedback;
    private float _dulled;
    private int _position;

    public float Step(float input)
    {
        var delayed = _line[_position];
        _dulled = delayed + (_dulled - delayed) * dullness;
        _line[_position] = input + _dulled * _feedback + Bias;
        _position = _position + 1 == _line.Length ? 0 : _position + 1;
        return delayed;
    }

    /// <summary>Smears the signal in time without colouring it: an all-pass filter.</summary>
    public float Diffuse(float input) => Step(input) * (1 - _feedback * _feedback) - input * _feedback;
}
