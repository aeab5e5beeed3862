namespace Quorvane.Game.Data;

/// <summary>
/// A row of a data table. Each public property with a public setter is a column. Rows compare by ID alone.
/// </summary>
public abstract class TableBase : IEquatable<TableBase>, IComparable<TableBase>
{
    public virtual int ID { get; set; }

    public static bool operator ==(TableBase? a, TableBase? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(TableBase? a, TableBase? b) => !(a == b);

    public static bool operator <(TableBase? a, TableBase? b) => Comparer<TableBase>.Default.Compare(a, b) < 0;

    public static bool operator >(TableBase? a, TableBase? b) => b < a;

    public static bool operator <=(TableBase? a, TableBase? b) => !(b < a);

    public static bool operator >=(TableBase? a, TableBase? b) => !(a < b);

    /// <summary>Links other rows and derives members. Runs once all tables are loaded, and after a patch.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>For what depends on the derived members of other rows. Loading does not call it.</summary>
    public virtual void PostInitialize()
    {
    }

    public bool Equals(TableBase? other) => other is not null && ID == other.ID;

    public override bool Equals(object? obj) => Equals(obj as TableBase);

    public override int GetHashCode() => ID;

    public int CompareTo(TableBase? other) => other is null ? 1 : ID.CompareTo(other.ID);
}
