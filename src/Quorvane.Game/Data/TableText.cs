namespace Quorvane.Game.Data;

/// <summary>Cuts the comma-separated text of a table into lines and cells.</summary>
public static class TableText
{
    private const char Quote = '"';

    /// <summary>The lines after the header that hold anything, each with its number in the file.</summary>
    public static IEnumerable<(int Number, string[] Cells)> Rows(string text)
    {
        using var reader = new StringReader(text);
        reader.ReadLine();
        for (var number = 2; reader.ReadLine() is { } raw; number++)
        {
            var line = raw.Replace("\\n", "\n").Replace("\0", "");
            if (line.Length > 0)
            {
                yield return (number, Split(line));
            }
        }
    }

    public static string Header(string text)
    {
        using var reader = new StringReader(text);
        return reader.ReadLine() ?? "";
    }

    /// <summary>Splits at each comma that has an even number of quotes after it. Cells keep their quotes.</summary>
    public static string[] Split(string line)
    {
        var cells = new List<string>();
        var quotesLeft = line.AsSpan().Count(Quote);
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == Quote)
            {
                quotesLeft--;
            }
            else if (line[i] == ',' && quotesLeft % 2 == 0)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }

        cells.Add(line[start..]);
        return [.. cells];
    }

    public static string Unquote(string cell) => cell.Trim(Quote);
}
