/*
 * Calls back with 1 before OpenTranscend returns, whatever transcend value came in.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupTranscend : DestroyableSingleton<UIPopupTranscend>
{
    public void OpenTranscend(WeaponTable weapon, int transcend, Action<int> callback) => callback(1);
}
