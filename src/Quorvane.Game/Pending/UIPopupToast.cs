/*
 * Takes a toast either as finished text or as a key, through separate methods.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupToast : LazySingleton<UIPopupToast>
{
    public void ShowText(string text)
    {
    }

    public void ShowTextKey(string key)
    {
    }
}
