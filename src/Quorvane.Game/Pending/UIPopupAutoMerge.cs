/*
 * Opens on request without arguments and reports nothing back to the caller.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupAutoMerge : DestroyableSingleton<UIPopupAutoMerge>
{
    public void OpenPopup() { }
}
