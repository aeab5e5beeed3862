using Quorvane.ContentBuild.Pipeline;

namespace Quorvane.ContentBuild.Tables;

/// <summary>Enciphers each table, and all the text files joined into one, and ships the key with them.</summary>
public static class TableWriter
{
    public static IEnumerable<BuiltFile> Encipher(string[] tables, string[] texts, ResourceKey key)
    {
        yield return new BuiltFile("ResourceEncryptor.json", File.ReadAllBytes(key.Path));
        foreach (var table in tables)
        {
            yield return Table(Path.GetFileNameWithoutExtension(table), Lines(table));
        }

        if (texts.Length > 0)
        {
            yield return Table("LocalizeText", Join(texts));
        }

        BuiltFile Table(string name, IEnumerable<string> lines) =>
            new($"Table/{name}.txt", key.Encipher(string.Join('\n', lines)));
    }

    private static List<string> Join(string[] texts)
    {
        var joined = new List<string> { Lines(texts[0])[0] };
        foreach (var text in texts)
        {
            var lines = Lines(text);
            if (lines[0] != joined[0])
            {
                throw new ContentException(text, $"the header differs from that of {texts[0]}.", line: 1);
            }

            joined.AddRange(lines[1..]);
        }

        return joined;
    }

    // Reading by lines drops what spreadsheets add and the game's loader would trip over: a BOM, blank lines.
    private static string[] Lines(string path) =>
        File.ReadLines(path).Where(line => line.Length > 0).ToArray() is { Length: > 0 } lines
            ? lines
            : throw new ContentException(path, "the header line is missing.");
}
