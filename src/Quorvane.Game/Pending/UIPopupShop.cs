/*
 * Takes an open request without a product or a callback.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupShop : DestroyableSingleton<UIPopupShop>
{
    public void OpenPopup() { }
}
