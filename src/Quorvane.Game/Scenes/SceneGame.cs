/*
 * Picks the manager to wake from the SceneType given at construction, once, when the scene is
 * created. The main mode is the exception: its manager receives the scene argument instead of a
 * WakeUp call. A scene type without a case wakes no manager and raises no error.
 */
namespace Quorvane.Game.Scenes;

/// <summary>The root of every battle scene. It wakes the manager of the scene's mode.</summary>
public sealed class SceneGame(SceneType sceneType, Camera camera) : SceneBase(sceneType, camera)
{
    protected override void OnCreated()
    {
        // Must come first: it makes this the current scene and fills Argument, which the main mode
        // reads below.
        base.OnCreated();
        switch (SceneType)
        {
            case SceneType.Game:
                // Null when the scene was entered without a comeback argument, as it is from the
                // title.
                GameManager.Instance.SetSceneGameArgument(Argument as SceneGameArgument);
                break;
            case SceneType.GameINFTower:
                GameManagerINFTower.Instance.WakeUp();
                break;
            case SceneType.GameWPTower:
                GameManagerWPTower.Instance.WakeUp();
                break;
            case SceneType.GamePVP:
                GameManagerPVP.Instance.WakeUp();
                break;
            case SceneType.GameBossRoyal:
                GameManagerBossRoyal.Instance.WakeUp();
                break;
            case SceneType.GameTeamPVP:
                GameManagerTeamPVP.Instance.WakeUp();
                break;
            case SceneType.GameTreasure:
                GameManagerTreasure.Instance.WakeUp();
                break;
            case SceneType.GameTreasureGold:
                GameManagerTreasureGold.Instance.WakeUp();
                break;
        }
    }
}
