/*
 * Takes an open request and hands no reward back to the caller.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupStageReward : DestroyableSingleton<UIPopupStageReward>
{
    public void OpenPopup() { }
}
