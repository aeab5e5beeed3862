/*
 * Answers the questions a Player asks about its progress from Stored, not from the local account,
 * so each subclass only has to supply that data.
 */
namespace Quorvane.Game.Battle.Fighters;

/// <summary>Another player's hero, whose progress is read from that player's stored data.</summary>
public abstract class StoredPlayer : Player
{
    /// <summary>
    /// Read anew by each override below, so it must be available before any of them is called.
    /// </summary>
    public abstract ServerPlayerData Stored { get; }

    public override int GetWeaponOpenSkillSlotCount(int weaponGrade, int weaponGroup) =>
        Stored.GetWeaponOpenSkillSlotCount(weaponGrade, weaponGroup);

    public override bool HasCharacter(CharacterTable.Type type) => Stored.HasCharacter(type);

    protected override float GetUpgradeValue(UpgradeTable.UpgradeType type) => Stored.GetUpgradeValue(type);

    protected override IEnumerable<(int Group, int Level)> GetLiberationWeaponGroups() =>
        Stored.GetLiberationWeaponGroups();
}
