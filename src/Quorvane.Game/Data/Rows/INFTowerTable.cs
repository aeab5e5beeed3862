namespace Quorvane.Game.Data.Rows;

/// <summary>A floor of the infinity tower. Rows are read by position and repeat.</summary>
public sealed class INFTowerTable : TowerFloorTable;
