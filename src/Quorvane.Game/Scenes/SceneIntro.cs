/*
 * Waits in a routine for the intro popup's callback, ignoring its result, then changes scene
 * directly.
 */
namespace Quorvane.Game.Scenes;

/// <summary>Shows the maker's logo, then goes to the title.</summary>
public sealed class SceneIntro(Camera camera) : SceneBase(SceneType.Intro, camera)
{
    protected override void OnStarted() => StartRoutine(ShowLogo());

    private static IEnumerator ShowLogo()
    {
        // Set before the popup opens, so a callback made inside OpenPopup still ends the wait.
        var isShowing = true;
        UIPopupIntro.Instance.OpenPopup(_ => isShowing = false);
        yield return Wait.While(() => isShowing);
        SceneManager.Instance.ChangeSceneDirect(SceneType.Title);
    }
}
