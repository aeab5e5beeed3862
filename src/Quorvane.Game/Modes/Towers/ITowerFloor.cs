namespace Quorvane.Game.Modes.Towers;

/// <summary>How the fight for a tower's floor stands.</summary>
public interface ITowerFloor
{
    int Level { get; }

    /// <summary>Whether this is a top floor, which is played again and again and has no number.</summary>
    bool IsTopFloor { get; }

    /// <summary>The hit points with which all the monsters began.</summary>
    long MonsterHPSum { get; }

    float RemainTime { get; }

    float GetRemainTimePercent();
}
