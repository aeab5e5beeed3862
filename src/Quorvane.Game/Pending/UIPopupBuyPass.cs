/*
 * Calls back with false before OpenBuyPass returns, so the callback must not be null.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupBuyPass : DestroyableSingleton<UIPopupBuyPass>
{
    public void OpenBuyPass(ShopTable.Product product, Action<bool> finish) => finish(false);
}
