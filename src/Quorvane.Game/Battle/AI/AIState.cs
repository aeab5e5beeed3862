namespace Quorvane.Game.Battle.AI;

/// <summary>What a fighter is about.</summary>
public enum AIState
{
    None,

    /// <summary>Stops the AI for good.</summary>
    Exit,
    Ready,
    Normal,
    HuntTarget,
    UsingSkill,
    CrowdControl,
    Died,
}
