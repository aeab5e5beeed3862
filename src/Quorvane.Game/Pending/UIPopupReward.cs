/*
 * Takes four reward amounts, each zero by default, so callers name only those granted.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupReward : DestroyableSingleton<UIPopupReward>
{
    public void OpenReward(int gem = 0, int blazeStone = 0, int gold = 0, int soulStone = 0) { }
}
