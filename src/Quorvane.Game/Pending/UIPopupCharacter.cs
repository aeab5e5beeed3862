/*
 * Takes an open request with no arguments and returns no result.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupCharacter : DestroyableSingleton<UIPopupCharacter>
{
    public void OpenPopup() { }
}
