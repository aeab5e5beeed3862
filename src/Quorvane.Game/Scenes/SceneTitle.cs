namespace Quorvane.Game.Scenes;

/// <summary>Shows the title while the player is signed in and the save is loaded, then goes to the main stage.</summary>
public sealed class SceneTitle(Camera camera) : SceneBase(SceneType.Title, camera)
{
    protected override void OnStarted()
    {
        UITitle.Instance.SetActive(true);
        AdsManager.Instance.Initialize();
        StartRoutine(Load());
    }

    private static IEnumerator Load()
    {
        Announce(17);
        yield return AccountManager.Instance.StartNetwork();

        Announce(20);
        var isFading = true;
        UIPopupTransition.Instance.OpenFadeOut(() => isFading = false);
        yield return Wait.While(() => isFading);

        Announce(25);
        SceneManager.Instance.ChangeSceneDirect(SceneType.Game);
    }

    private static void Announce(int line) =>
        GameInitialize.Publish(new TraceCode(nameof(SceneTitle), nameof(GameInitialize), line));
}
