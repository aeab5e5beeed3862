namespace Quorvane.Tools.Check;

/// <summary>One family of rules. To add one, derive and list it in <see cref="ContentChecks"/>.</summary>
public abstract class ContentCheck(CheckReport report)
{
    protected CheckReport Report => report;

    protected static TableManager Tables => TableManager.Instance;

    public abstract void Run();

    protected static T[] Rows<T>()
        where T : TableBase =>
        Tables.GetTableArray<T>();

    protected static float ValueOf(SystemTable.ValueType constant) => Tables.GetSystemValue(constant);

    protected static IEnumerable<int> OneTo(int last) => Enumerable.Range(1, Math.Max(last, 0));
}
