namespace Quorvane.ContentBuild.Sound;

/// <summary>
/// How a layer's level moves, in seconds. Without sustain it is struck and rings out whatever the note's length;
/// with sustain it holds to the end of the note and is then released.
/// </summary>
public sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    // Anything quicker clicks.
    private const double Shortest = 0.001;

    // A decay is over when the level has fallen by this many factors of e: about 43 dB.
    private const double Falls = 5;

    private static readonly double Floor = Math.Exp(-Falls);

    public static Envelope Read(RecipeLine line) =>
        new(line.Number("attack", 0.003, Shortest), line.Number("decay", 0.3, Shortest),
            line.Number("sustain", 0, max: 1), line.Number("release", 0.1, Shortest));

    public double Length(double held) => Sustain > 0 ? held + Release : Attack + Decay;

    public double At(double time, double held)
    {
        var level = time < Attack
            ? Math.Pow(Math.Sin(time / Attack * Math.PI / 2), 2)
            : Sustain + (1 - Sustain) * Fall((time - Attack) / Decay);
        return Sustain > 0 && time > held ? level * Fall((time - held) / Release) : level;
    }

    private static double Fall(double progress) =>
        progress >= 1 ? 0 : (Math.Exp(-Falls * progress) - Floor) / (1 - Floor);
}
