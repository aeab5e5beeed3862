namespace Quorvane.ContentBuild.Sound;

/// <summary>Everything that a sound's source says, with all times in seconds.</summary>
public sealed class Recipe(string file)
{
    public const double DefaultLoudness = -20;

    public string File => file;

    public List<Strike> Strikes { get; } = [];

    public List<IAmbience> Ambience { get; } = [];

    /// <summary>How loud the result is made, in decibels below full scale.</summary>
    public double Loudness { get; set; } = DefaultLoudness;

    /// <summary>Set for music: it is then in stereo, and what rings past the end wraps round to the start.</summary>
    public double? LoopLength { get; set; }

    /// <summary>One layer sounding once. Wet is the share of it that reaches the echo and the reverb.</summary>
    public readonly record struct Strike(Tone Tone, double Time, double Gain, double Pan, double Wet);

    public readonly record struct Tone(Layer Layer, double Frequency, double Held);
}
