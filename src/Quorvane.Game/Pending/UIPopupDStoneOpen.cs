/*
 * Takes the visitor's name to open with, which may be null.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupDStoneOpen : DestroyableSingleton<UIPopupDStoneOpen>
{
    public void OpenDStone(string? visitorName) { }
}
