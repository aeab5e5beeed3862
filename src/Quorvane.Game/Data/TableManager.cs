namespace Quorvane.Game.Data;

/// <summary>Holds every table for the life of the process. No lookup allocates.</summary>
public sealed partial class TableManager : LazySingleton<TableManager>
{
    private const int MaxRegularWeaponGrade = 16;

    private readonly Dictionary<Type, OrderedDictionary<int, TableBase>> _tables = [];
    private readonly Dictionary<Type, Array> _tableArray = [];

    public IEnumerable<TableBase> AllRows => _tables.Values.SelectMany(rows => rows.Values);

    public void Initialize() => Initialize(name => TableLoader.LoadFile(TableCatalog.Folder, name));

    /// <summary>Loads the tables from their plain texts, which are asked for by table name.</summary>
    public void Initialize(Func<string, string?> readTable)
    {
        Clear();
        LoadTableAll(readTable);
        TableInitialize();
    }

    public void Clear()
    {
        _tables.Clear();
        _tableArray.Clear();
    }

    /// <summary>Replaces a whole table, then links the rows and derives the cached values anew.</summary>
    public void SetTable<T>(IEnumerable<T> rows)
        where T : TableBase
    {
        _tables[typeof(T)] = new(rows.Select(row => KeyValuePair.Create(row.ID, (TableBase)row)));
        _tableArray.Remove(typeof(T));
        TableInitialize();
    }

    /// <summary>Adds a table beyond those of the <see cref="TableCatalog"/>.</summary>
    public void LoadTable<T>(string tableName) where T : TableBase, new() =>
        _tables.Add(typeof(T), TableLoader.LoadAndDeserialize<T>(TableCatalog.Folder, tableName));

    /// <inheritdoc cref="LoadTable"/>
    public void LoadTableMulti<T, TRecord>(string tableName)
        where T : TableBaseMulti<TRecord>, new()
        where TRecord : class, new() =>
        _tables.Add(typeof(T), TableLoader.LoadAndDeserializeMulti<T, TRecord>(TableCatalog.Folder, tableName));

    public T? GetTable<T>(int id)
        where T : TableBase =>
        _tables.TryGetValue(typeof(T), out var rows) && rows.TryGetValue(id, out var row) ? (T)row : null;

    /// <summary>The row of an ID that the game relies on.</summary>
    /// <exception cref="TableException">There is no such row.</exception>
    public T RequireTable<T>(int id)
        where T : TableBase =>
        GetTable<T>(id) ?? throw new TableException($"{typeof(T).Name} has no row {id}.");

    /// <summary>Every row in file order. All callers share the array and must not change it.</summary>
    public T[] GetTableArray<T>()
        where T : TableBase
    {
        if (_tableArray.TryGetValue(typeof(T), out var cached))
        {
            return (T[])cached;
        }

        if (!_tables.TryGetValue(typeof(T), out var rows))
        {
            return [];
        }

        T[] array = [.. rows.Values.Cast<T>()];
        _tableArray.Add(typeof(T), array);
        return array;
    }

    public int GetTableCount<T>()
        where T : TableBase =>
        _tables.TryGetValue(typeof(T), out var rows) ? rows.Count : 0;

    public float GetSystemValue(int id) =>
        GetTable<SystemTable>(id)?.Value.Value
        ?? throw new TableException($"The constant {(SystemTable.ValueType)id} has no row.");

    public float GetSystemValue(SystemTable.ValueType type) => GetSystemValue((int)type);

    public int GetSystemValueInt(SystemTable.ValueType type) => (int)GetSystemValue(type);

    public long GetSystemValueLong(SystemTable.ValueType type) => (long)GetSystemValue(type);

    public double GetSystemValueDouble(SystemTable.ValueType type) => GetSystemValue(type);

    public UpgradeTable GetUpgradeTable(UpgradeTable.UpgradeType type) => _upgradeTables[(int)type];

    /// <summary>The one price row that serves every soul.</summary>
    public UpgradeTable GetSoulUpgradeTable() =>
        Array.Find(GetTableArray<UpgradeTable>(), row => row.Category == UpgradeTable.CategoryType.SoulUpgrade)
        ?? throw new TableException("The upgrade table has no row for the souls.");

    public int GetWeaponAPCoefficientByGrade(int grade) => GetSystemValueInt(
        grade is >= 1 and <= MaxRegularWeaponGrade
            ? SystemTable.ValueType.WeaponGrade1APCoefficient + (grade - 1)
            : SystemTable.ValueType.WeaponGrade17APCoefficient);

    /// <summary>A random offer of a type that is open at a player level, or null when none is.</summary>
    public CatStoneTable? GetCatStoneTableLevel(CatStoneTable.CatStoneType type, int level) =>
        Array.FindAll(GetTableArray<CatStoneTable>(), row => row.Type == type && row.Level.Value <= level)
            .RandomPick();

    private void LoadTableAll(Func<string, string?> readTable)
    {
        foreach (var rowType in TableCatalog.RowTypes)
        {
            var name = TableCatalog.NameOf(rowType);
            var text = readTable(name) ?? throw new TableException($"The table {name} is missing.");
            _tables.Add(rowType, TableLoader.LoadAndDeserialize(rowType, text));
        }
    }
}
