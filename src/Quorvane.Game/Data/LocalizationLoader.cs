/*
 * Fills the caller's dictionary with one language's texts, keyed by each row's first cell. The
 * column is the one whose header equals the name of the Language member, so renaming a member
 * without its header makes loading throw.
 */
namespace Quorvane.Game.Data;

/// <summary>Reads one language's column of the text table.</summary>
public static class LocalizationLoader
{
    public static void LoadAndDeserialize(string bundleName, string tableName, Dictionary<string, string> dictionary) =>
        Deserialize(TableLoader.RequireFile(bundleName, tableName), ConfigDataManager.Instance.Language, dictionary);

    /// <summary>Of two lines with one key, the later wins.</summary>
    public static void Deserialize(string text, Language language, Dictionary<string, string> dictionary)
    {
        var column = Array.IndexOf(TableText.Split(TableText.Header(text)), language.ToString());
        if (column < 0)
        {
            throw new TableException($"The texts have no column {language}.");
        }

        foreach (var (line, cells) in TableText.Rows(text))
        {
            // A row too short for the column throws midway, and the rows read before it stay in
            // the dictionary.
            dictionary[cells[0]] = column < cells.Length
                ? TableText.Unquote(cells[column])
                : throw new TableException($"The texts, line {line}: {cells[0]} has no cell for {language}.");
        }
    }
}
