namespace Quorvane.Game.Data.Rows;

/// <summary>A kind of fighter.</summary>
public sealed class UnitTable : TableBase
{
    /// <summary>The model: a template of the folder "Unit".</summary>
    public string Name { get; set; } = "";

    public float MoveSpeed { get; set; }
    public string ClassName { get; set; } = "";
    public string AIName { get; set; } = "";
}
