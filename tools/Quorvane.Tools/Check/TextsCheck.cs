/*
 * Checks the text files line by line. Run compares each header with _columns and passes each row
 * to CheckLine, which notes the key in _fileOfKey and then compares the cells. That dictionary
 * lives across the files, so a key repeated in another file is found as well as one repeated in
 * the same file. The first language's text sets the placeholders that the others must have.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Tools.Check;

/// <summary>Each key has one line, with a text for every language and the same placeholders in all of them.</summary>
internal sealed partial class TextsCheck(CheckReport report, IEnumerable<SourceFile> files) : ContentCheck(report)
{
    /// <summary>
    /// Cutting the names at End needs the Language values to count up from 0 without gaps.
    /// </summary>
    private static readonly string[] _columns = ["Key", .. Enum.GetNames<Language>()[..(int)Language.End]];

    private readonly Dictionary<string, string> _fileOfKey = [];

    public override void Run()
    {
        var header = string.Join(',', _columns);
        foreach (var file in files)
        {
            Report.Expect(TableText.Header(file.Text) == header, file.Path, $"the header must be {header}");
            foreach (var (line, cells) in TableText.Rows(file.Text))
            {
                CheckLine(file.Path, $"{file.Path}, line {line} ({cells[0]})", cells);
            }
        }
    }

    /// <summary>A format argument such as {0:N0}, or a skill card's formula such as &lt;p[0]*level&gt;.</summary>
    [GeneratedRegex(@"\{\d+[^}]*\}|<[^>]*(?:p\[|level)[^>]*>")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Sorted and without repeats, so languages may differ in word order: "{1} of {0}" and "{0}:
    /// {1}" both give "{0} {1}". The format counts too, so {0} and {0:N0} do not match.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    private static bool CanBeFormatted(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private void CheckLine(string path, string place, string[] cells)
    {
        if (!_fileOfKey.TryAdd(cells[0], path))
        {
            Report.Add(place, $"the key is also in {_fileOfKey[cells[0]]}");
        }

        // The loop below pairs cells with _columns by index, so a surplus cell would run past its
        // end.
        if (cells.Length != _columns.Length)
        {
            Report.Add(place, $"has {cells.Length - 1} texts; quote a text that holds a comma");
            return;
        }

        var placeholders = PlaceholdersOf(cells[1]);
        for (var i = 1; i < cells.Length; i++)
        {
            var (cell, text) = ($"{place}, column {_columns[i]}", TableText.Unquote(cells[i]));
            Report.Expect(!string.IsNullOrWhiteSpace(text), cell, "is empty");
            Report.Expect(PlaceholdersOf(text) == placeholders, cell, $"must have the placeholders [{placeholders}]");
            Report.Expect(CanBeFormatted(text), cell, "has a stray brace");
        }
    }
}
