/*
 * Takes an open request and gives the caller no rating back.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupRating : DestroyableSingleton<UIPopupRating>
{
    public void OpenPopup() { }
}
