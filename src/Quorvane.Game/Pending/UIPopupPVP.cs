/*
 * Takes an open request whose flag asks for the animation to be skipped.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupPVP : DestroyableSingleton<UIPopupPVP>
{
    public void OpenPopup(bool isSkipAnimation) { }
}
