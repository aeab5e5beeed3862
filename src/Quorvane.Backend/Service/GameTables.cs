using System.Globalization;
using System.Text.Json;

namespace Quorvane.Backend.Service;

/// <summary>
/// What the game's own tables say about the scores it can send: the level cap, the last stage, the weapons and the
/// transcend levels. They are the very files that the game is built from, compiled into this assembly.
/// </summary>
internal sealed class GameTables
{
    public const string MaxPlayerLevel = "MaxPlayerLevel";
    public const string MaxStageLevel = "MaxStageLevel";

    private const string SystemTable = "SystemTable";

    private readonly Dictionary<string, string> _constants;

    private GameTables(Dictionary<string, string> constants, HashSet<int> weaponIds, HashSet<int> transcendLevels) =>
        (_constants, WeaponIds, TranscendLevels) = (constants, weaponIds, transcendLevels);

    public static GameTables Shipped { get; } = Load();

    public HashSet<int> WeaponIds { get; }

    /// <summary>The levels of the transcend table's rows.</summary>
    public HashSet<int> TranscendLevels { get; }

    /// <summary>Past this level a weapon goes on transcending at the odds of this row.</summary>
    public int LastTranscendLevel => TranscendLevels.Max();

    /// <summary>
    /// A constant of the system table, or the highest that a live patch of the operator's title data sets it to, so
    /// that a game which has taken a patch is never held to the unpatched value.
    /// </summary>
    public int Constant(string name, IEnumerable<string> titleData)
    {
        var value = int.Parse(_constants[name], CultureInfo.InvariantCulture);
        foreach (var entry in titleData)
        {
            foreach (var patch in SystemPatches(entry))
            {
                if (patch.IDText == name && patch.PropertyName is null or "Value"
                    && int.TryParse(patch.PropertyValue, CultureInfo.InvariantCulture, out var patched))
                {
                    value = Math.Max(value, patched);
                }
            }
        }

        return value;
    }

    private static IEnumerable<Patch> SystemPatches(string titleData)
    {
        try
        {
            var entry = JsonSerializer.Deserialize<TitleEntry>(titleData);
            return entry?.TablePatch?.Where(patch => patch?.TableName == SystemTable).Select(patch => patch!) ?? [];
        }
        catch (JsonException)
        {
            // The game skips what it cannot read, and so does this.
            return [];
        }
    }

    private static GameTables Load()
    {
        var constants = Rows("System").ToDictionary(row => row[0], row => row[1]);
        return new GameTables(constants, Ids("Weapon"), Ids("Transcend"));
    }

    private static HashSet<int> Ids(string table) =>
        Rows(table).Select(row => int.Parse(row[0], CultureInfo.InvariantCulture)).ToHashSet();

    /// <summary>The cells of each row after the header. These tables hold no quoted cells.</summary>
    private static IEnumerable<string[]> Rows(string table)
    {
        using var stream = typeof(GameTables).Assembly.GetManifestResourceStream($"Tables/{table}.csv")
            ?? throw new InvalidOperationException($"The table {table} is not built in.");
        using var reader = new StreamReader(stream);
        var rows = new List<string[]>();
        reader.ReadLine();
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0)
            {
                rows.Add(line.Split(','));
            }
        }

        return rows;
    }

    private sealed record TitleEntry(List<Patch?>? TablePatch);

    private sealed record Patch(string? TableName, string? IDText, string? PropertyName, string? PropertyValue);
}
