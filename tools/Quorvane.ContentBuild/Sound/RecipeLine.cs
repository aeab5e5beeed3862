/*
 * Splits a line of a recipe into a keyword, words and settings, and hands the settings out on
 * request. Number and Sweep remove a setting as they read it, so whatever remains at the end was
 * not asked for, and RejectUnreadSettings reports it. A reader must therefore take all its
 * settings before that call.
 */
using System.Globalization;

namespace Quorvane.ContentBuild.Sound;

/// <summary>One line of a recipe: a keyword, then plain words and name=value settings in any order.</summary>
public sealed class RecipeLine
{
    private readonly Dictionary<string, string> _unread = [];
    private readonly string _file;
    private readonly int _number;

    /// <summary>
    /// Needs text with at least one visible word, which the filter in ReadAll ensures. Lines are
    /// numbered there before filtering, so skipped lines still count in error messages.
    /// </summary>
    private RecipeLine(string file, int number, string text)
    {
        (_file, _number) = (file, number);
        IsIndented = char.IsWhiteSpace(text[0]);
        var words = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        Keyword = words[0];
        Words = [.. words[1..].Where(word => !word.Contains('='))];
        foreach (var pair in words[1..].Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
        {
            if (!_unread.TryAdd(pair[0], pair[1]))
            {
                throw Fault($"{pair[0]} is set twice.");
            }
        }
    }

    public string Keyword { get; }

    public string[] Words { get; }

    public bool IsIndented { get; }

    /// <summary>The lines of a file that are neither blank nor a comment.</summary>
    public static IEnumerable<RecipeLine> ReadAll(string file) =>
        File.ReadLines(file).Index()
            .Where(line => line.Item.TrimStart() is [not '#', ..])
            .Select(line => new RecipeLine(file, line.Index + 1, line.Item));

    public string FirstWord() => Words.FirstOrDefault() ?? throw Fault($"{Keyword} needs a word after it.");

    /// <summary>
    /// The range applies to what is written in the recipe; the fallback is returned unchecked. A
    /// second request for the same name gets the fallback, because the first removed the setting.
    /// </summary>
    public double Number(string name, double fallback, double min = 0, double max = double.MaxValue) =>
        _unread.Remove(name, out var text) ? Parse(text, min, max) : fallback;

    /// <summary>
    /// Without a "&gt;" the split gives one part, which serves as both ends: "800" stays at 800.
    /// Both must be above zero, because a sweep moves by their ratio.
    /// </summary>
    public Sweep? Sweep(string name) =>
        _unread.Remove(name, out var text) && text.Split('>', 2) is var ends
            ? new Sweep(Parse(ends[0], min: double.Epsilon), Parse(ends[^1], min: double.Epsilon))
            : null;

    /// <summary>
    /// Not-a-number fails both comparisons and so is refused like any other bad value.
    /// </summary>
    public double Parse(string text, double min, double max = double.MaxValue) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Fault($"\"{text}\" is not a number, or is out of range.");

    /// <summary>A setting that nothing asked for is a typing mistake.</summary>
    public void RejectUnreadSettings()
    {
        if (_unread.Count > 0)
        {
            throw Fault($"{Keyword} has no setting \"{_unread.Keys.First()}\" here.");
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can throw it within an
    /// expression.
    /// </summary>
    public ContentException Fault(string problem) => new(_file, problem, _number);
}
