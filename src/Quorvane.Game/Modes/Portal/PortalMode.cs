namespace Quorvane.Game.Modes.Portal;

/// <summary>
/// A mode behind the portal. It is played in one room, with the players that the portal gathered, and lasts until its
/// screen lets it go.
/// </summary>
public abstract class PortalMode<T> : SideMode<T> where T : PortalMode<T>, new()
{
    protected static List<ServerPlayerData> Guests => Accounts.AccountDStone.PlayerDatas;

    protected override bool HasSeedSkills => false;

    protected bool IsLeaving { get; private set; }

    protected bool IsOver => GameState is GameState.GameStageClear or GameState.GameExit;

    public void SetGameExit() => IsLeaving = true;

    public override Vector3? GetPlayerMovePoint(Player player) =>
        GameState == GameState.GamePlaying ? Stage.StageBounds.RandomPick() : player.Transform.Position;

    /// <summary>Plays the ending, then holds the game still behind the result until the player has taken it.</summary>
    /// <param name="guardSeconds">How long the result ignores clicks that were meant for the fight.</param>
    protected IEnumerator Conclude(IEnumerator ending, Action showResult, float guardSeconds)
    {
        yield return WithoutButtons(LeadToResult());
        yield return WaitUntilLeaving();
        Gates.Pause(false);

        IEnumerator LeadToResult()
        {
            yield return ending;
            Gates.Pause(true);
            showResult();
            yield return Wait.UnscaledSeconds(guardSeconds);
        }
    }

    protected IEnumerator WaitUntilLeaving()
    {
        yield return Wait.Until(() => IsLeaving);
        GameState = GameState.GameExit;
    }
}
