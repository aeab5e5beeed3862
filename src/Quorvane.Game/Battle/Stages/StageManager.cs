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

        // The stage is built behind the curtain: its pictures are best loaded there too, not in its first frames.
        Graphics.Preload(stageTable.PrefabPath);
        Stage = TemplateRegistry.Instantiate($"Stage/{stageTable.PrefabPath}").Require<Stage>();
        Stage.Initialize(stageTable, isPVP);
    }
}
