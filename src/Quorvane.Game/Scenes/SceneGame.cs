namespace Quorvane.Game.Scenes;

/// <summary>The root of every battle scene. It wakes the manager of the scene's mode.</summary>
public sealed class SceneGame(SceneType sceneType, Camera camera) : SceneBase(sceneType, camera)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        switch (SceneType)
        {
            case SceneType.Game:
                GameManager.Instance.SetSceneGameArgument(Argument as SceneGameArgument);
                break;
        }
    }
}
