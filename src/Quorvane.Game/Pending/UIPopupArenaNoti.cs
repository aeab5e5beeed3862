/*
 * Takes an arena result to announce and gives the caller no answer.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupArenaNoti : DestroyableSingleton<UIPopupArenaNoti>
{
    public void ShowArenaNoti(AccountPVP.ArenaResult result) { }
}
