/*
 * Takes an open request without naming what is to be upgraded.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupUpgrade : DestroyableSingleton<UIPopupUpgrade>
{
    public void OpenPopup() { }
}
