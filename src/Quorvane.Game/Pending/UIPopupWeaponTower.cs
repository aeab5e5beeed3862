/*
 * Takes an open request with a flag for skipping the animation.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupWeaponTower : DestroyableSingleton<UIPopupWeaponTower>
{
    public void OpenTower(bool isSkipAnimation) { }
}
