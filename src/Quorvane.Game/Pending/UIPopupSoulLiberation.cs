/*
 * Takes one weapon group, where UIPopupSoulNoti takes several at once.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupSoulLiberation : DestroyableSingleton<UIPopupSoulLiberation>
{
    public void OpenSoul(int weaponGroup) { }
}
