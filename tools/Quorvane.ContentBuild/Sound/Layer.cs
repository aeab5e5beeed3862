/*
 * Renders a note of one layer into a mono buffer: the oscillators run in short blocks, the filters
 * follow in series, and the envelope and gain come last. The settings are taken from the recipe
 * line while the layer is constructed, so a check for unread settings must come after that. Render
 * keeps its oscillators and filters local, so calls share no state and equal notes give equal
 * samples.
 */
namespace Quorvane.ContentBuild.Sound;

/// <summary>One oscillator with its envelope and filters. Instruments and effects are stacks of these.</summary>
public sealed class Layer(Wave wave, RecipeLine line)
{
    // Sweeps and vibrato move slowly, so they are worked out only every so many samples.
    private const int ControlInterval = 8;
    private const double VibratoOnset = 0.25;

    private readonly Envelope _envelope = Envelope.Read(line);
    /// <summary>
    /// In hertz. When set, it replaces the frequency of the note, so the layer sounds the same
    /// pitch whatever is played.
    /// </summary>
    private readonly Sweep? _pitch = line.Sweep("pitch");
    private readonly Sweep _ratio = line.Sweep("ratio") ?? new(1);
    private readonly Sweep? _lowpass = line.Sweep("lowpass");
    private readonly Sweep? _bandpass = line.Sweep("bandpass");
    private readonly Sweep? _highpass = line.Sweep("highpass");
    private readonly Sweep _fmDepth = line.Sweep("depth") ?? new(1);
    private readonly double _fmRatio = line.Number("fm", 0);
    private readonly double _resonance = line.Number("resonance", Filter.Flat, min: 0.1);
    private readonly double _sweepTime = line.Number("sweep", 0);
    private readonly double _vibrato = line.Number("vibrato", 0);
    private readonly double _tremolo = line.Number("tremolo", 0, max: 1);
    private readonly Sweep _wobbleRate = line.Sweep("rate") ?? new(5.5);
    private readonly double _drive = line.Number("drive", 0);
    private readonly double _gain = line.Number("gain", 1);

    /// <summary>Seconds after the start of the note at which this layer comes in.</summary>
    public double Delay { get; } = line.Number("at", 0);

    public double Pan { get; } = line.Number("pan", 0, -1, 1);

    public float[] Render(double noteFrequency, double held)
    {
        var length = _envelope.Length(held);
        var samples = new float[Track.Frames(length)];
        // The seed matters to noise alone: notes of equal length get the same noise.
        var carrier = new Oscillator(wave, seed: samples.Length);
        var modulator = new Oscillator(Wave.Sine, seed: 0);
        var wobbler = new Oscillator(Wave.Sine, seed: 0);
        for (var start = 0; start < samples.Length; start += ControlInterval)
        {
            var (time, progress) = Moment(start, length);
            // The wobbler is stepped once a block, not once a sample, so its rate is multiplied by
            // the block size to stay in hertz.
            var wobble = wobbler.Next(_wobbleRate.At(progress) * ControlInterval);
            // Vibrato is in semitones and grows in over the first quarter second: a depth of 0.5
            // reaches at most 0.25 semitones after 0.125 s.
            var frequency = (_pitch?.At(progress) ?? noteFrequency) * _ratio.At(progress)
                * Tuning.Ratio(wobble * _vibrato * Math.Min(time / VibratoOnset, 1));
            // The depth is given in radians, while the oscillator takes its bend in cycles.
            var depth = _fmDepth.At(progress) / Math.Tau;
            // Tremolo only ever lowers the level: at 0.4 it swings between 1 and 0.6.
            var level = 1 - _tremolo * (1 - wobble) / 2;
            for (var index = start; index < Math.Min(start + ControlInterval, samples.Length); index++)
            {
                var bend = _fmRatio > 0 ? modulator.Next(frequency * _fmRatio) * depth : 0;
                var sample = carrier.Next(frequency, bend);
                samples[index] = (float)(level * (_drive > 0 ? Math.Tanh(sample * _drive) : sample));
            }
        }

        // The filters run before the envelope, so that their ringing fades out with the note.
        ApplyFilter(samples, _lowpass, length, outputs => outputs.Low);
        ApplyFilter(samples, _bandpass, length, outputs => outputs.Band);
        ApplyFilter(samples, _highpass, length, outputs => outputs.High);
        for (var index = 0; index < samples.Length; index++)
        {
            samples[index] *= (float)(_gain * _envelope.At((double)index / Track.SampleRate, held));
        }

        return samples;
    }

    /// <summary>
    /// Progress may pass 1: with a sweep time of 0.1 s, a sample at 0.2 s gives 2, and the sweep
    /// then stays at its end value. Without a sweep time, a sweep takes the whole buffer.
    /// </summary>
    private (double Time, double Progress) Moment(int sample, double length)
    {
        var time = (double)sample / Track.SampleRate;
        return (time, time / (_sweepTime > 0 ? _sweepTime : length));
    }

    /// <summary>
    /// Filters the samples in place. The filter carries its state from sample to sample, so they
    /// must be taken in order and by a new filter for each pass.
    /// </summary>
    private void ApplyFilter(
        float[] samples, Sweep? cutoff, double length, Func<(double Low, double Band, double High), double> pick)
    {
        if (cutoff is not { } sweep)
        {
            return;
        }

        var filter = new Filter(sweep.From, _resonance);
        for (var index = 0; index < samples.Length; index++)
        {
            if (index % ControlInterval == 0)
            {
                filter.Tune(sweep.At(Moment(index, length).Progress));
            }

            samples[index] = (float)pick(filter.Step(samples[index]));
        }
    }
}
