namespace Quorvane.Game.Data.Rows;

/// <summary>A stage layout with the pools of unit IDs that its monsters are drawn from.</summary>
public sealed class StageTable : TableBase
{
    /// <summary>Stages below this ID are the themes of the main stage and the arena.</summary>
    public const int FirstModeStageID = 1000;

    /// <summary>A template of the folder "Stage".</summary>
    public string PrefabPath { get; set; } = "";

    public int[] Normal { get; set; } = [];
    public int[] Elite { get; set; } = [];
    public int[] Boss { get; set; } = [];
    public int[] EliteBoss { get; set; } = [];
    public int[] FinalBoss { get; set; } = [];

    public int NormalMonster => Normal.RandomPick();
    public int EliteMonster => Elite.RandomPick();
    public int BossMonster => Boss.RandomPick();
    public int EliteBossMonster => EliteBoss.RandomPick();
    public int FinalBossMonster => FinalBoss.RandomPick();
}
