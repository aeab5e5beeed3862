namespace Quorvane.Game.Data;

/// <summary>A row that gathers all the lines of a table that share an ID.</summary>
public abstract class TableBaseMulti<T> : TableBase
{
    public List<T> Datas { get; } = [];

    public override void Initialize() => Datas.TrimExcess();
}
