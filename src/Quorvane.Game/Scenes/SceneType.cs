namespace Quorvane.Game.Scenes;

/// <summary>The scenes. Each member's name is the name of its template in the folder "Scene".</summary>
public enum SceneType
{
    Test,
    Restart,
    Intro,
    Title,
    Loading,
    Lobby,
    Game,
    GameINFTower,
    GameWPTower,
    GamePVP,
    GameBossRoyal,
    GameTeamPVP,
    GameTreasure,
    GameTreasureGold,
}
