namespace Quorvane.Game.Scenes;

/// <summary>
/// Shows the title while the player is signed in and the save is loaded, then goes to the main stage.
/// </summary>
public sealed class SceneTitle(Camera camera) : SceneBase(SceneType.Title, camera)
{
    /// <summary>
    /// A local save loads at once, and the title would be gone before its entrance is over. Counted in frames, since
    /// loading its pictures can take a second by itself.
    /// </summary>
    private const int ShortestStay = 90;

    protected override void OnStarted()
    {
        UITitle.Instance.SetActive(true);
        AdsManager.Instance.Initialize();
        StartRoutine(Load());
    }

    private static IEnumerator Load()
    {
        Announce(17);
        var seenAt = Clock.Frame + ShortestStay;
        yield return AccountManager.Instance.StartNetwork();
        yield return Wait.Until(() => Clock.Frame >= seenAt);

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
