namespace Quorvane.Game.UI;

/// <summary>The way from a popup of the main stage into another mode.</summary>
public static class ModeEntrance
{
    /// <summary>
    /// Blocks all input, which the mode allows again when it is ready, and changes the scene behind the curtain.
    /// </summary>
    /// <param name="quest">The quest that counts attempts at this mode.</param>
    public static void EnterMode(this UIPopupBase popup, SceneType scene, QuestTable.QuestType? quest = null)
    {
        ApplicationManager.Instance.DisallowInputAll();
        UIPopupTransition.Instance.OpenFadeOut(() =>
        {
            AccountManager.Instance.AccountPlaying.BackupStage();
            SceneManager.Instance.ChangeSceneDirect(scene);
            if (quest is { } attempt)
            {
                AccountManager.Instance.AccountQuest.IncreaseCount(attempt);
            }

            popup.ClosePopup(false);
        });
    }
}
