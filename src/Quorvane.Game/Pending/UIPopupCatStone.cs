/*
 * Takes a plain open request, with no callback to wait for.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupCatStone : DestroyableSingleton<UIPopupCatStone>
{
    public void OpenPopup() { }
}
