using static Quorvane.Game.Data.Rows.UpgradeTable;

namespace Quorvane.Game.Accounts.Peers;

/// <summary>Another player's stored hero. It answers the questions that the player's own sections answer.</summary>
public sealed class ServerPlayerData
{
    // The lists inside are replaced, never changed, so a clone can share them.
    private PeerSections _sections;

    /// <summary>Empty while this holds nobody.</summary>
    public string BackendId { get; private set; } = "";

    public string DisplayName { get; private set; } = "";

    public CountryCode CountryCode { get; private set; } = CountryCode.Unknown;

    public int Level => _sections.Game.Game.Level;

    public AccountSaveSeed.SeedWeaponData EquipWeapon => _sections.Game.Game.EquipWeapon;

    private static TableManager Tables => TableManager.Instance;

    public void SetData(string backendId, string displayName, CountryCode countryCode) =>
        (BackendId, DisplayName, CountryCode) = (backendId, displayName, countryCode);

    public void ApplyData(PeerSections sections) => _sections = sections;

    /// <summary>Drops the skills for which this player has no slot.</summary>
    public void UpdateLoadData() => SetHero(Level, EquipWeapon.CutToOpenSlots(GetWeaponOpenSkillSlotCount));

    /// <summary>Takes on the listed player with what they have stored; stays as it is if that is unusable.</summary>
    public bool TryApplyData(LeaderboardEntry player, IReadOnlyDictionary<string, string> storedData)
    {
        if (PeerSections.Read(storedData) is not { } sections)
        {
            return false;
        }

        SetData(player.PlayerId, player.DisplayName, player.CountryCode);
        ApplyData(sections);
        UpdateLoadData();
        return true;
    }

    public void Clear() => (BackendId, DisplayName, CountryCode, _sections) = ("", "", CountryCode.Unknown, default);

    public ServerPlayerData Clone() => (ServerPlayerData)MemberwiseClone();

    public int GetEquipCharacter() => _sections.Character.SelectCharacter;

    public bool HasCharacter(int id) => AccountSaveCharacter.Owns(_sections.Character.CharacterDatas, id);

    public bool HasCharacter(CharacterTable.Type type) => HasCharacter((int)type);

    public float GetUpgradeValue(UpgradeType type)
    {
        var row = Tables.GetUpgradeTable(type);
        return row.Value.Value * (_sections.Upgrade.Upgrade?.Find(upgrade => upgrade.UpgradeID == row.ID).Level ?? 0);
    }

    public IEnumerable<(int WeaponGroup, int Level)> GetLiberationWeaponGroups() =>
        (_sections.Soul.Soul ?? []).Select(soul => (soul.WeaponGroup, soul.Level));

    /// <summary>Another player's slots count from the floors cleared, claimed or not.</summary>
    public int GetWeaponOpenSkillSlotCount(int grade, int group)
    {
        var progress = _sections.Tower.WeaponTowerData?.Find(entry => entry.WeaponGroup == group) ?? default;
        return SkillSlots.Open(grade, progress.ClearLevel, _sections.Tower.WeaponPass != 0 ? progress.PassLevel : 0);
    }

    /// <summary>Brings this hero to the local player's strength, keeping the kind of weapon.</summary>
    public void SyncBossRoyalMyPlayer(int playerLevel, int weaponLevel, int weaponGrade, int apRateLevel)
    {
        var group = Tables.RequireTable<WeaponTable>(EquipWeapon.SeedID).Group;
        var sameGrade = Tables.WeaponGrades.GetValueOrDefault(weaponGrade)?.Find(row => row.Group == group);
        var weaponID = sameGrade?.ID ?? EquipWeapon.SeedID;
        SetHero(playerLevel, EquipWeapon with { SeedID = weaponID, SeedLevel = weaponLevel });

        var apRateID = Tables.GetUpgradeTable(UpgradeType.APRate).ID;
        var upgrades = _sections.Upgrade;
        upgrades.Upgrade = upgrades.Upgrade?.ConvertAll(
            upgrade => upgrade.UpgradeID == apRateID ? upgrade with { Level = apRateLevel } : upgrade);
        _sections.Upgrade = upgrades;
    }

    private void SetHero(int level, AccountSaveSeed.SeedWeaponData weapon)
    {
        var game = _sections.Game;
        (game.Game.Level, game.Game.EquipWeapon) = (level, weapon);
        _sections.Game = game;
    }
}
