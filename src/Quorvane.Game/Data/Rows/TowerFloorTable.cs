namespace Quorvane.Game.Data.Rows;

/// <summary>What the floors of both towers have in common: monsters, a time limit and two rewards.</summary>
public abstract class TowerFloorTable : TableBase
{
    public int StageID { get; set; }
    public int Normal { get; set; }
    public int Elite { get; set; }
    public int Boss { get; set; }
    public int EliteBoss { get; set; }
    public int FinalBoss { get; set; }

    /// <summary>Seconds.</summary>
    public int Time { get; set; }

    public EncryptInt Gem { get; set; }
    public EncryptInt BlazeStone { get; set; }
    public EncryptInt PassGem { get; set; }
    public EncryptInt PassBlazeStone { get; set; }
}
