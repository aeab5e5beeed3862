/*
 * Calls back with true before OpenPopup returns; ForceClose is static and needs no instance.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupIndicator
{
    public static UIPopupIndicator Instance { get; } = new();
    public void OpenPopup(Action<bool>? result) => result?.Invoke(true);
    public static void ForceClose() { }
}
