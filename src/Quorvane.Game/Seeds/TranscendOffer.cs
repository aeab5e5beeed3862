namespace Quorvane.Game.Seeds;

/// <summary>What two weapons of the top grade may become, and the call that takes the player's answer.</summary>
public sealed record TranscendOffer(WeaponTable Weapon, int Transcend, Action<int> Answer)
{
    public const int Succeeded = 1;

    /// <summary>The two still become one, with the higher transcend of the two.</summary>
    public const int Declined = 0;

    /// <summary>Both weapons are lost.</summary>
    public const int Failed = -1;
}
