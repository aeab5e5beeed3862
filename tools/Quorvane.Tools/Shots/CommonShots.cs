/*
 * Opens one piece of the common interface at a time in a blank game, lets it play for a given time
 * and snaps it. ShootOverTitle puts the title behind the piece first and then goes through the
 * same Shoot helper, so each scene has its own game.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>The logo, the title, the curtain, the common popups and the kit.</summary>
public sealed class CommonShots : IShotSet
{
    public void Shoot(Studio studio)
    {
        Shoot(studio, "logo", 2.3, () => UIPopupIntro.Instance.OpenPopup());
        Shoot(studio, "title", 2, ShowTitle);
        ShootOverTitle(studio, "curtain", 0.6, () => UIPopupTransition.Instance.OpenFadeOut());
        ShootOverTitle(studio, "indicator", 1, () => UIPopupIndicator.Instance.OpenPopup());
        ShootOverTitle(studio, "ad-card", 2, () => UIPopupAdCard.Instance.OpenPopup());
        ShootOverTitle(studio, "kit", 1, () => UIView.Create<KitGallery>(UIManager.Instance.CanvasPopup));
        // The error popup and the toast share one picture, which also shows how they lie over each
        // other.
        ShootOverTitle(studio, "message", 1, () =>
        {
            UIPopupMessage.Instance.OpenErrorPopupKey("AdsNotReady", null, "AdsManager", "Show", 1);
            UIPopupToast.Instance.ShowTextKey("ClipboardCopy");
        });
    }

    private static void ShowTitle()
    {
        UITitle.Instance.SetActive(true);
        // Publishes a trace code by hand, since the blank scene does not go through the title's
        // own start-up.
        GameInitialize.Publish(new TraceCode(nameof(SceneTitle), nameof(GameInitialize), 17));
    }

    private static void ShootOverTitle(Studio studio, string name, double seconds, Action show) =>
        Shoot(studio, name, seconds, () =>
        {
            ShowTitle();
            show();
        });

    private static void Shoot(Studio studio, string name, double seconds, Action show) =>
        studio.Scene($"common-{name}", () =>
        {
            // The game must exist before show runs, because the popups are reached through its
            // managers.
            using var game = TestGame.Blank();
            show();
            game.Play(seconds);
            studio.Snap();
        });
}
