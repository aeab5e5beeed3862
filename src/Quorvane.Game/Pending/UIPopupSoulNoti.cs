/*
 * Takes an array of weapon groups, so one notice can cover several.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupSoulNoti : DestroyableSingleton<UIPopupSoulNoti>
{
    public void OpenSoul(int[] weaponGroups) { }
}
