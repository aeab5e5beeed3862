namespace Quorvane.Backend;

/// <summary>The statistics a player has. Each is also a leaderboard of the same name.</summary>
public static class Statistics
{
    /// <summary>The arena score, which also falls. The others keep the best value ever sent.</summary>
    public const string PVP = "PVP";

    public const string Level = "Level";
    public const string StageLevel = "StageLevel";
    public const string Transcend = "Transcend";

    /// <summary>A transcend score is the transcend level times this, plus the ID of the transcended weapon.</summary>
    public const int TranscendScoreUnit = 100_000;

    public static bool Exists(string name) => name is PVP or Level or StageLevel or Transcend;
}
