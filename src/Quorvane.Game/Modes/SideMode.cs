namespace Quorvane.Game.Modes;

/// <summary>A mode that is entered from a popup of the main stage, and returns there when it is over.</summary>
public abstract class SideMode<T> : GameMode<T> where T : SideMode<T>, new()
{
    /// <summary>The popup that the main stage reopens afterwards. Modes behind the portal have none.</summary>
    protected virtual SceneGameArgument.ComebackType? Comeback => null;

    /// <summary>What the mode shows between the curtain's rise and the start of play.</summary>
    protected virtual IEnumerator PlayOpening()
    {
        yield break;
    }

    protected override IEnumerator GameReady()
    {
        yield return WaitForCallback(UIPopupTransition.Instance.OpenFadeIn);
        UIPopupTransition.Instance.ClosePopup(false);
        yield return PlayOpening();

        // The popup that started the mode blocked all input before the scene changed.
        ApplicationManager.Instance.AllowInputAll();
        GameState = GameState.GamePlaying;
    }

    protected override IEnumerator GameExit()
    {
        yield return FadeOut();
        if (Comeback is null)
        {
            Accounts.AccountPVP.ClearArenaResult();
        }

        SceneManager.Instance.ChangeSceneDirect(
            SceneType.Game, Comeback is { } comeback ? new SceneGameArgument(comeback) : null);
    }
}
