using System.Text.RegularExpressions;

namespace Quorvane.ContentBuild.Sound;

/// <summary>Equal temperament. A pitch is a count of semitones from A4.</summary>
public static partial class Tuning
{
    private const double A4 = 440;
    private const int Octave = 12;
    private const string Letters = "C.D.EF.G.A.B";

    public static double Ratio(double semitones) => Math.Pow(2, semitones / Octave);

    public static double Frequency(int pitch) => A4 * Ratio(pitch);

    /// <summary>The pitch of a name such as "C4", "F#5" or "Bb2"; null if it is none.</summary>
    public static int? Parse(string name)
    {
        if (!NoteName().IsMatch(name))
        {
            return null;
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return Letters.IndexOf(name[0]) - Letters.IndexOf('A') + accidental + (name[^1] - '4') * Octave;
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
