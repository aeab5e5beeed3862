namespace Quorvane.Tools.Check;

/// <summary>Collects what the checks find. Each problem begins with the place to look at.</summary>
public sealed class CheckReport
{
    private readonly List<string> _problems = [];

    public IReadOnlyList<string> Problems => _problems;

    public static string FileOf(Type rowType) => $"content/tables/{TableCatalog.NameOf(rowType)}.csv";

    public static string PlaceOf(TableBase row, string column = nameof(TableBase.ID))
    {
        var key = row is SystemTable constant ? constant.ValueID.ToString() : row.ID.ToString();
        return $"{FileOf(row.GetType())}, row {key}, column {column}";
    }

    public void Add(string place, string problem) => _problems.Add($"{place}: {problem}");

    public void Expect(bool holds, string place, string problem)
    {
        if (!holds)
        {
            Add(place, problem);
        }
    }

    /// <summary>A rule for one cell.</summary>
    public void Expect(bool holds, TableBase row, string column, string problem) =>
        Expect(holds, PlaceOf(row, column), problem);

    /// <summary>A rule for a whole table.</summary>
    public void Expect<T>(bool holds, string problem)
        where T : TableBase =>
        Expect(holds, FileOf(typeof(T)), problem);

    /// <summary>A cell that must name a row of another table.</summary>
    public void ExpectLink<T>(TableBase row, string column, int id)
        where T : TableBase =>
        Expect(TableManager.Instance.GetTable<T>(id) is not null, row, column, $"{typeof(T).Name} has no row {id}");

    /// <summary>Rows that the code asks for by their IDs.</summary>
    public void ExpectRows<T>(params IEnumerable<int> ids)
        where T : TableBase
    {
        foreach (var id in ids)
        {
            Expect<T>(TableManager.Instance.GetTable<T>(id) is not null, $"the game needs a row {id}");
        }
    }

    /// <summary>Rows that must be numbered from 1, in order and without gaps.</summary>
    public void ExpectNumbered<T>(IReadOnlyList<T> rows)
        where T : TableBase
    {
        Expect<T>(rows.Count > 0, "must have rows");
        if (rows.Where((row, index) => row.ID != index + 1).FirstOrDefault() is { } misplaced)
        {
            Add(PlaceOf(misplaced), "the IDs must run from 1 without gaps");
        }
    }
}
