/*
 * Takes an open request that does not single out a soul.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupSoul : DestroyableSingleton<UIPopupSoul>
{
    public void OpenPopup() { }
}
