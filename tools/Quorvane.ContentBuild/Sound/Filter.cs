namespace Quorvane.ContentBuild.Sound;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
public sealed class Filter
{
    /// <summary>The resonance that gives neither a peak nor a sag at the cutoff.</summary>
    public const double Flat = 0.707;

    private const double HighestCutoff = Track.SampleRate * 0.45;

    private readonly double _damping;
    private double _gain;
    private double _band;
    private double _low;

    public Filter(double cutoff, double resonance = Flat)
    {
        _damping = 1 / resonance;
        Tune(cutoff);
    }

    public void Tune(double cutoff) => _gain = Math.Tan(Math.PI * Math.Min(cutoff, HighestCutoff) / Track.SampleRate);

    public (double Low, double Band, double High) Step(double input)
    {
        var high = (input - (_damping + _gain) * _band - _low) / (1 + _gain * (_damping + _gain));
        var band = _gain * high + _band;
        var low = _gain * band + _low;
        _band = _gain * high + band;
        _low = _gain * band + low;
        return (low, band * _damping, high);
    }
}
