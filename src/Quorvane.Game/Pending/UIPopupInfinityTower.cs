/*
 * Takes an open request whose flag tells whether to skip the animation.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupInfinityTower : DestroyableSingleton<UIPopupInfinityTower>
{
    public void OpenTower(bool isSkipAnimation) { }
}
