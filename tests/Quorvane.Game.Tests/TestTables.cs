using Quorvane.Tools;

namespace Quorvane.Game.Tests;

/// <summary>Lets a test bring its own rows and constants, so that tuning the game does not break it.</summary>
public static class TestTables
{
    private static TableManager Tables => TableManager.Instance;

    /// <summary>Loads the game's tables from their sources, for a test that does not start the game.</summary>
    public static TableManager Load()
    {
        Tables.Initialize(SourceTree.ReadTable);
        return Tables;
    }

    public static void Set(SystemTable.ValueType constant, float value)
    {
        Tables.RequireTable<SystemTable>((int)constant).Value = new EncryptFloat(value);
        Tables.UpdateCachData();
    }

    /// <summary>Replaces a whole table with these lines, the header first.</summary>
    public static void Replace<T>(params string[] lines)
        where T : TableBase =>
        Tables.SetTable(Parse<T>(lines));

    /// <summary>Adds these rows, the header first. Each takes the place of any row with its ID.</summary>
    public static void Put<T>(params string[] lines)
        where T : TableBase
    {
        var rows = new OrderedDictionary<int, T>();
        foreach (var row in Tables.GetTableArray<T>().Concat(Parse<T>(lines)))
        {
            rows[row.ID] = row;
        }

        Tables.SetTable(rows.Values);
    }

    /// <summary>Changes some cells of one row.</summary>
    public static void Edit<T>(int id, Action<T> change)
        where T : TableBase
    {
        change(Tables.RequireTable<T>(id));
        Tables.SetTable(Tables.GetTableArray<T>());
    }

    private static IEnumerable<T> Parse<T>(string[] lines) =>
        TableLoader.LoadAndDeserialize(typeof(T), string.Join('\n', lines)).Values.Cast<T>();
}
