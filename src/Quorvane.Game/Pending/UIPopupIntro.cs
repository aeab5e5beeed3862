/*
 * Calls back with true before OpenPopup returns; SceneIntro waits for that call.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupIntro
{
    public static UIPopupIntro Instance { get; } = new();
    public void OpenPopup(Action<bool>? result) => result?.Invoke(true);
}
