namespace Quorvane.Game.Battle.Stages;

/// <summary>Joins a stage's monster pools to the monster types.</summary>
public static class StageTableExtensions
{
    /// <summary>A random unit ID from the pool of that type.</summary>
    public static int PickMonster(this StageTable stage, Monster.Type type) => type switch
    {
        Monster.Type.Normal => stage.NormalMonster,
        Monster.Type.Elite => stage.EliteMonster,
        Monster.Type.Boss => stage.BossMonster,
        Monster.Type.EliteBoss => stage.EliteBossMonster,
        _ => stage.FinalBossMonster,
    };
}
