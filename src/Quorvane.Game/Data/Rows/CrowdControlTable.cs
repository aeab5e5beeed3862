namespace Quorvane.Game.Data.Rows;

/// <summary>A kind of crowd control.</summary>
public sealed class CrowdControlTable : TableBase
{
    public string Name { get; set; } = "";
    public string ClassName { get; set; } = "";

    /// <summary>Of several that hold one fighter, the highest controls it.</summary>
    public int Priority { get; set; }

    public float[] Parameters { get; set; } = [];
}
