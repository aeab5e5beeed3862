/*
 * Turns recipe files into a Recipe by acting on lines in order, so a statement sees only the
 * tempo, instruments and patterns set above it. An instrument or pattern leaves behind a delegate
 * that takes the indented lines after it. Play expands notes into strikes, one for each layer of
 * the instrument. Leftover settings are rejected after each line, so a handler must read all that
 * it accepts before it returns.
 */
namespace Quorvane.ContentBuild.Sound;

/// <summary>Reads the recipe language that docs/content.md describes.</summary>
public sealed class RecipeReader
{
    private const double SecondsPerMinute = 60;

    // A held note ends a little early, so that repeats of one pitch are heard apart.
    private const double DefaultGate = 0.92;

    private readonly Dictionary<string, List<Layer>> _instruments = [];
    private readonly Dictionary<string, Pattern> _patterns = [];
    private readonly Recipe _recipe;
    private Action<RecipeLine>? _continueBlock;
    /// <summary>
    /// Seconds in a beat. Until a tempo is given, beats and seconds are the same.
    /// </summary>
    private double _beat = 1;

    private RecipeReader(string file) => _recipe = new Recipe(file);

    /// <summary>Reads the files as one text: the shared ones first, the sound's own last.</summary>
    public static Recipe Read(IReadOnlyList<string> files)
    {
        // The last file is the sound's own, so the recipe carries its name.
        var reader = new RecipeReader(files[^1]);
        foreach (var line in files.SelectMany(RecipeLine.ReadAll))
        {
            if (line.IsIndented)
            {
                (reader._continueBlock ?? throw line.Fault("only instruments and patterns have indented lines."))(line);
            }
            else
            {
                // Closes the open block first; only an instrument or pattern statement opens
                // another.
                reader._continueBlock = null;
                reader.ReadStatement(line);
            }

            line.RejectUnreadSettings();
        }

        return reader._recipe;
    }

    private void ReadStatement(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "tempo":
                // A tempo of 120 gives 0.5 s. Times already worked out with the earlier beat are
                // not changed.
                _beat = SecondsPerMinute / line.Parse(line.FirstWord(), min: 1);
                break;
            case "loop":
                _recipe.LoopLength = line.Parse(line.FirstWord(), min: 1) * _beat;
                break;
            case "loudness":
                _recipe.Loudness = line.Parse(line.FirstWord(), min: -60, max: 0);
                break;
            case "echo":
                _recipe.Ambience.Add(new Echo(line, _beat));
                break;
            case "reverb":
                _recipe.Ambience.Add(new Reverb(line));
                break;
            case "instrument":
                // The list is stored while still empty and filled by the indented lines, so a play
                // statement must come after them to use their layers.
                var layers = _instruments[line.FirstWord()] = [];
                _continueBlock = next => layers.Add(ReadLayer(next));
                break;
            case "pattern":
                var pattern = _patterns[line.FirstWord()] = new Pattern();
                pattern.Append(line.Words[1..], _patterns, line);
                // The first word of an indented line was taken as its keyword, so it is put back
                // in front of the others.
                _continueBlock = next => pattern.Append([next.Keyword, .. next.Words], _patterns, next);
                break;
            case "play":
                Play(line);
                break;
            default:
                // A wave on a line of its own is struck once at the start, at A4 unless it sets
                // its own pitch. Hold is in seconds, not beats.
                var tone = new Recipe.Tone(ReadLayer(line), Tuning.Frequency(0), line.Number("hold", 0));
                _recipe.Strikes.Add(new(tone, Time: 0, Gain: 1, Pan: 0, Wet: 1));
                break;
        }
    }

    /// <summary>
    /// Plain words are refused here, so that a mistyped statement is reported and not read as a
    /// wave.
    /// </summary>
    private static Layer ReadLayer(RecipeLine line) =>
        Enum.TryParse<Wave>(line.Keyword, ignoreCase: true, out var wave) && line.Words.Length == 0
            ? new Layer(wave, line)
            : throw line.Fault($"\"{line.Keyword}\" is neither a statement nor a wave with only settings after it.");

    private void Play(RecipeLine line)
    {
        var layers = _instruments.GetValueOrDefault(line.FirstWord())
            ?? throw line.Fault($"there is no instrument \"{line.FirstWord()}\" above.");
        var pattern = new Pattern();
        // The words after the instrument form a nameless pattern, so notes and references can be
        // mixed freely.
        pattern.Append(line.Words[1..], _patterns, line);
        var start = line.Number("at", 0) * _beat;
        var step = line.Number("step", 1) * _beat;
        var (gain, pan, wet) = (line.Number("gain", 1), line.Number("pan", 0, -1, 1), line.Number("wet", 1));
        var gate = line.Number("gate", DefaultGate);
        foreach (var note in pattern.Notes)
        {
            // The gate shortens only the last step of a note: three steps of 0.5 s at 0.92 are
            // held for 1.46 s.
            var (frequency, held) = (Tuning.Frequency(note.Pitch), (note.Length - 1 + gate) * step);
            _recipe.Strikes.AddRange(layers.Select(layer => new Recipe.Strike(
                new(layer, frequency, held), start + note.Start * step, gain * note.Strength, pan, wet)));
        }
    }
}
