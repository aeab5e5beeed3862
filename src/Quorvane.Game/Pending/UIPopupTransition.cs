/*
 * Runs the callbacks before returning, with true from OpenPopup and no value from OpenFadeOut;
 * null is skipped.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupTransition
{
    public static UIPopupTransition Instance { get; } = new();
    public void OpenPopup(Action<bool>? result) => result?.Invoke(true);
    public void OpenFadeOut(Action? finish) => finish?.Invoke();
}
