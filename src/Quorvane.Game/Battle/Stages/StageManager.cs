namespace Quorvane.Game.Battle.Stages;

/// <summary>Builds the playing field, and replaces it when the battle moves on to another.</summary>
public sealed class StageManager : ExistSingleton<StageManager>
{
    /// <summary>None until the mode has set one.</summary>
    public Stage Stage { get; private set; } = null!;

    public void SetStage(StageTable stageTable, bool isPVP)
    {
        if (ReferenceEquals(Stage?.StageTable, stageTable))
        {
            return;
        }

        Stage?.SceneObject.Destroy();
        Stage = TemplateRegistry.Instantiate($"Stage/{stageTable.PrefabPath}").Require<Stage>();
        Stage.Initialize(stageTable, isPVP);
    }
}
