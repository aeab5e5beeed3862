namespace Quorvane.Game.Data.Rows;

/// <summary>
/// The waves of one main-stage level. The table's last two rows are the lower and upper bounds from which all later
/// levels are drawn; there the upper row's <see cref="FinalBoss"/> is a period in levels.
/// </summary>
public sealed class LevelTable : TableBase
{
    public int StageID { get; set; }
    public int Normal { get; set; }
    public float NormalInterval { get; set; }
    public int Elite { get; set; }
    public float EliteInterval { get; set; }

    /// <summary>Kills of normal monsters that summon the bosses.</summary>
    public EncryptInt KillCount { get; set; }

    public int Boss { get; set; }
    public int EliteBoss { get; set; }
    public int FinalBoss { get; set; }

    public void SetCustomData(
        int id, int normal, float normalInterval, int elite, float eliteInterval,
        int killCount, int boss, int eliteBoss, int finalBoss)
    {
        ID = id;
        Normal = normal;
        NormalInterval = normalInterval;
        Elite = elite;
        EliteInterval = eliteInterval;
        KillCount = new EncryptInt(killCount);
        Boss = boss;
        EliteBoss = eliteBoss;
        FinalBoss = finalBoss;
    }
}
