/*
 * Takes an open request that needs neither data nor a callback.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupDailyCheckin : DestroyableSingleton<UIPopupDailyCheckin>
{
    public void OpenPopup() { }
}
