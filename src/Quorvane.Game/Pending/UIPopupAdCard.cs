/*
 * Calls back with true before OpenPopup returns; a null callback is skipped.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupAdCard
{
    public static UIPopupAdCard Instance { get; } = new();
    public void OpenPopup(Action<bool>? result) => result?.Invoke(true);
}
