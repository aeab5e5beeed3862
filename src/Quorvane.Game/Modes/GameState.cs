namespace Quorvane.Game.Modes;

/// <summary>The steps of every mode.</summary>
public enum GameState
{
    GameInitialize,
    GameReady,
    GamePlaying,
    GamePlayerDie,

    /// <summary>The battle is decided: won, or in the modes with a result screen also lost.</summary>
    GameStageClear,
    GameExit,
}
