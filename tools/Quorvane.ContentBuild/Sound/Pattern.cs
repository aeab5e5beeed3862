/*
 * Builds a list of notes from words, with a running step count that gives a new note its start.
 * Append can be called again for further lines, and the notes, steps and open bar carry on from
 * where they were. A reference copies in the notes of a named pattern, a bar line only checks the
 * count, and any other word takes one step.
 */
using System.Text.RegularExpressions;

namespace Quorvane.ContentBuild.Sound;

/// <summary>Notes on a grid of equal steps, one word a step.</summary>
public sealed partial class Pattern
{
    private const double SoftHit = 0.45;

    private readonly List<Note> _notes = [];
    private int _barStart;
    /// <summary>
    /// Null until the first bar line, which sets the length that later bars must match.
    /// </summary>
    private int? _barLength;

    public IReadOnlyList<Note> Notes => _notes;

    public int Steps { get; private set; }

    public void Append(IEnumerable<string> words, IReadOnlyDictionary<string, Pattern> named, RecipeLine line)
    {
        foreach (var word in words)
        {
            if (word == "|")
            {
                CloseBar(line);
            }
            else if (Reference().Match(word) is { Success: true } reference)
            {
                Include(reference.Groups, named, line);
            }
            else
            {
                AddStep(word, line);
            }
        }
    }

    /// <summary>
    /// Every word accepted here takes one step, including rests and holds. A word such as "C4+E4"
    /// adds two notes with the same start but still moves on by one.
    /// </summary>
    private void AddStep(string word, RecipeLine line)
    {
        switch (word)
        {
            case ".":
                break;
            case "-":
                HoldSoundingNotes();
                break;
            case "x" or "o":
                _notes.Add(new Note(Steps, Length: 1, Pitch: 0, Strength: word == "x" ? 1 : SoftHit));
                break;
            default:
                _notes.AddRange(word.Split('+').Select(name =>
                    new Note(Steps, 1, Tuning.Parse(name) ?? throw line.Fault($"\"{name}\" is not a note."), 1)));
                break;
        }

        Steps++;
    }

    private void HoldSoundingNotes()
    {
        // Walks back from the newest note while notes end exactly here, so a whole chord is
        // lengthened. After a rest nothing ends here, and the hold acts as another rest.
        for (var index = _notes.Count - 1; index >= 0 && _notes[index].End == Steps; index--)
        {
            _notes[index] = _notes[index] with { Length = _notes[index].Length + 1 };
        }
    }

    private void Include(GroupCollection reference, IReadOnlyDictionary<string, Pattern> named, RecipeLine line)
    {
        var name = reference["name"].Value;
        var other = named.GetValueOrDefault(name) ?? throw line.Fault($"there is no pattern \"{name}\" above.");
        var shift = reference["shift"].Success ? int.Parse(reference["shift"].Value) : 0;
        var times = reference["times"].Success ? int.Parse(reference["times"].Value) : 1;
        for (var pass = 0; pass < times; pass++)
        {
            // The copies are gathered before they are added, since a pattern can refer to itself
            // and a list cannot grow while it is being read.
            _notes.AddRange([.. other._notes.Select(n => n with { Start = n.Start + Steps, Pitch = n.Pitch + shift })]);
            Steps += other.Steps;
        }

        // The steps of a reference do not count towards a bar; counting starts afresh after it.
        _barStart = Steps;
    }

    // A bar with a step too many would drag the rest of the piece out of time, so it is refused.
    private void CloseBar(RecipeLine line)
    {
        // The first bar is compared with itself and so passes.
        var length = Steps - _barStart;
        if (length != (_barLength ??= length))
        {
            throw line.Fault($"a bar has {length} steps where the first has {_barLength}.");
        }

        _barStart = Steps;
    }

    /// <summary>
    /// "$riff-12*4" means the pattern riff, an octave lower, four times. Shift and repeat may be
    /// left out, but must keep this order.
    /// </summary>
    [GeneratedRegex(@"^\$(?<name>\w+)(?<shift>[+-][0-9]{1,2})?(\*(?<times>[0-9]{1,3}))?$")]
    private static partial Regex Reference();

    /// <summary>A note whose start and length are counted in steps.</summary>
    public readonly record struct Note(int Start, int Length, int Pitch, double Strength)
    {
        public int End => Start + Length;
    }
}
