using System.Reflection;

namespace Quorvane.Game.Data;

/// <summary>Turns the text of a table into rows. The header names the properties that the cells fill.</summary>
public static class TableLoader
{
    // The runtime drops a property that nobody holds, and with it the setter that it has compiled.
    private static readonly Dictionary<(Type Row, string Name), PropertyInfo?> _columns = [];

    /// <summary>The deciphered text of a table asset, or null when there is no such asset.</summary>
    public static string? LoadFile(string bundleName, string tableName) =>
        Assets.Load<string>($"{bundleName}/{tableName}") is { } text
            ? ResourceManager.Decrypt(text)
            : null;

    public static OrderedDictionary<int, TableBase> LoadAndDeserialize<T>(string bundleName, string tableName)
        where T : TableBase, new() =>
        LoadAndDeserialize(typeof(T), RequireFile(bundleName, tableName));

    /// <summary>The rows by ID, in the order of the text.</summary>
    /// <exception cref="TableException">The text is malformed; the message names the line and the column.</exception>
    public static OrderedDictionary<int, TableBase> LoadAndDeserialize(Type tableType, string tableText)
    {
        var columns = GetProperties(tableType, TableText.Header(tableText));
        var rows = new OrderedDictionary<int, TableBase>();
        foreach (var (line, cells) in TableText.Rows(tableText))
        {
            var row = (TableBase)Activator.CreateInstance(tableType)!;
            Fill(row, columns, cells, line);
            if (!rows.TryAdd(row.ID, row))
            {
                throw new TableException($"{tableType.Name}, line {line}: ID {row.ID} is used twice.");
            }
        }

        return rows;
    }

    public static OrderedDictionary<int, TableBase> LoadAndDeserializeMulti<T, TRecord>(
        string bundleName, string tableName)
        where T : TableBaseMulti<TRecord>, new()
        where TRecord : class, new() =>
        DeserializeMulti<T, TRecord>(RequireFile(bundleName, tableName));

    /// <summary>Reads one record a line, and gathers them by the ID in the first column.</summary>
    public static OrderedDictionary<int, TableBase> DeserializeMulti<T, TRecord>(string tableText)
        where T : TableBaseMulti<TRecord>, new()
        where TRecord : class, new()
    {
        var columns = GetProperties(typeof(TRecord), TableText.Header(tableText));
        columns[0] = null;
        var groups = new OrderedDictionary<int, TableBase>();
        foreach (var (line, cells) in TableText.Rows(tableText))
        {
            var record = new TRecord();
            Fill(record, columns, cells, line);
            var id = (int)TableCell.Parse(typeof(int), TableText.Unquote(cells[0]));
            groups.TryAdd(id, new T { ID = id });
            ((T)groups[id]).Datas.Add(record);
        }

        return groups;
    }

    /// <summary>The property of each header column; null for a name that the type does not have.</summary>
    public static PropertyInfo?[] GetProperties(Type type, string columnText) =>
        [.. columnText.Split(',').Select(name => Column(type, name))];

    /// <exception cref="FormatException">The property is no column, or cannot take the text.</exception>
    public static void SetValue(object row, PropertyInfo propertyInfo, string textData)
    {
        if (propertyInfo.SetMethod is not { IsPublic: true })
        {
            throw new FormatException($"{propertyInfo.Name} is derived and cannot be set.");
        }

        propertyInfo.SetValue(row, MakeValue(propertyInfo, TableText.Unquote(textData)));
    }

    public static object MakeValue(PropertyInfo propertyInfo, string textData) =>
        TableCell.Parse(propertyInfo.PropertyType, textData);

    internal static string RequireFile(string bundleName, string tableName) =>
        LoadFile(bundleName, tableName) ?? throw new TableException("text is null");

    private static PropertyInfo? Column(Type type, string name) =>
        _columns.TryGetValue((type, name), out var column) ? column : _columns[(type, name)] = type.GetProperty(name);

    private static void Fill(object row, PropertyInfo?[] columns, string[] cells, int line)
    {
        var table = row.GetType().Name;
        if (cells.Length > columns.Length)
        {
            throw new TableException($"{table}, line {line}: {cells.Length} cells under {columns.Length} columns.");
        }

        for (var i = 0; i < cells.Length; i++)
        {
            if (columns[i] is not { } column)
            {
                continue;
            }

            try
            {
                SetValue(row, column, cells[i]);
            }
            catch (FormatException error)
            {
                throw new TableException($"{table}, line {line}, column {column.Name}: {error.Message}", error);
            }
        }
    }
}
