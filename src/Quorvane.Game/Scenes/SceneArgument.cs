namespace Quorvane.Game.Scenes;

/// <summary>What a scene change hands to the next scene.</summary>
public class SceneArgument;

/// <summary>Tells the main stage which mode the player comes back from, so it can reopen its popup.</summary>
public sealed class SceneGameArgument(SceneGameArgument.ComebackType combackType) : SceneArgument
{
    public enum ComebackType
    {
        None,
        InfinityTower,
        WeaponTower,
        PVP,
    }

    public ComebackType CombackType => combackType;
}
