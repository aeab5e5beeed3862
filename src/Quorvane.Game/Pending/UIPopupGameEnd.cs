/*
 * Calls back with true before OpenPopup returns, so the callback must not be null.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupGameEnd : DestroyableSingleton<UIPopupGameEnd>
{
    public void OpenPopup(Action<bool> callback) => callback(true);
    public void ClosePopup(bool result) { }
}
