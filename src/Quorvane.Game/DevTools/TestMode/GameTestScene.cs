namespace Quorvane.Game.DevTools.TestMode;

/// <summary>The root of the test scene. No title comes before it, so it signs in by itself.</summary>
public sealed class GameTestScene(Camera camera) : SceneBase(SceneType.Test, camera)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        StartRoutine(Begin());
    }

    private static IEnumerator Begin()
    {
        if (!AccountManager.Instance.IsNetwork)
        {
            AdsManager.Instance.Initialize();
            yield return AccountManager.Instance.StartNetwork();
        }

        var manager = ResourceManager.InstantiatePrefab("Game", nameof(GameManagerTest)).Require<GameManager>();
        yield return Wait.Until(() => manager.GameState == GameState.GamePlaying);
        ResourceManager.InstantiatePrefab("Game", nameof(TestYard));
    }
}
