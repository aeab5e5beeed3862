namespace Quorvane.Game.Accounts;

/// <summary>What the main stage carries across scene changes, but never saves.</summary>
public sealed class AccountPlaying
{
    private const float BlazeStoneChance = 0.5f;
    private const int LeastReward = 10;
    private const int MostReward = 30;

    /// <summary>Whether a level-up reward waits to be claimed.</summary>
    public bool HasLevelReward { get; private set; }

    /// <summary>Whether that reward is blaze stones rather than gems.</summary>
    public bool IsBlazeStone { get; private set; }

    public EncryptInt RewardCount { get; private set; }

    /// <summary>How far the stage had got when the player left it for another mode.</summary>
    public float StageProgress { get; private set; }

    public int? PlayerHP { get; private set; }

    /// <summary>Draws a reward, which replaces one that is still unclaimed.</summary>
    public void LevelUp()
    {
        HasLevelReward = true;
        IsBlazeStone = Utility.RandomValue < BlazeStoneChance;
        RewardCount = new EncryptInt(Utility.Random(LeastReward, MostReward + 1));
    }

    public void ClearLevelUpReward() => (HasLevelReward, IsBlazeStone, RewardCount) = (false, true, default);

    public void BackupStage()
    {
        StageProgress = LevelManager.Instance.StageProgress;
        PlayerHP = UnitManager.Instance.Player?.GetHP();
    }

    public void ClearBackupStage() => (StageProgress, PlayerHP) = (0, null);
}
