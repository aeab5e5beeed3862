namespace Quorvane.Game.Data;

/// <summary>A floor of the infinity tower. Rows are read by position and repeat.</summary>
public sealed class INFTowerTable : TowerFloorTable;
