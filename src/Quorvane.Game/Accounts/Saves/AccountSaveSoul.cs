/*
 * Stores one soul level for each weapon group and converts the set to and from JSON. Levels are
 * capped at Tables.MaxSoulLevel on both ways in: SetSoulLevel caps new ones, and
 * SoulSaveData.FromJson caps loaded ones before ApplySaveData replaces the dictionary.
 */
namespace Quorvane.Game.Accounts.Saves;

/// <summary>The section with the soul level of each weapon group.</summary>
public sealed class AccountSaveSoul() : AccountSaveData(AccountSave.SaveKey.Soul)
{
    private readonly Dictionary<int, EncryptInt> _soulLevel = [];

    public int GetSoulLevel(int weaponGroup) => _soulLevel.GetValueOrDefault(weaponGroup).Value;

    public void SetSoulLevel(int weaponGroup, int level)
    {
        // Only the upper end is limited, so a negative level is stored as given.
        _soulLevel[weaponGroup] = new EncryptInt(Math.Min(level, Tables.MaxSoulLevel));
        MarkChanged();
    }

    /// <summary>
    /// Level 0 counts as liberated and a negative level does not. The query runs lazily over the
    /// live dictionary, so adding a group while looping over it throws.
    /// </summary>
    public IEnumerable<(int WeaponGroup, int Level)> GetLiberationWeaponGroups() =>
        _soulLevel.Select(soul => (soul.Key, Level: soul.Value.Value)).Where(soul => soul.Level >= 0);

    public override string GenerateSaveDataJson() => Json.Write(GenerateSaveData());

    public SoulSaveData GenerateSaveData() =>
        new() { Soul = [.. _soulLevel.Select(soul => new SoulLevelData(soul.Key, soul.Value.Value))] };

    public override void ApplySaveData(string json)
    {
        var record = SoulSaveData.FromJson(json);
        _soulLevel.Clear();
        foreach (var soul in record.Soul.Entries())
        {
            _soulLevel[soul.WeaponGroup] = new EncryptInt(soul.Level);
        }
    }

    public struct SoulSaveData
    {
        public int Version;
        public List<SoulLevelData>? Soul;

        /// <summary>
        /// A record with no list passes; otherwise each group needs a row in SoulTable.
        /// </summary>
        public readonly bool IsValidData =>
            (Soul ?? []).All(soul => Tables.GetTable<SoulTable>(soul.WeaponGroup) is not null);

        public static SoulSaveData FromJson(string json)
        {
            var record = Json.Read<SoulSaveData>(json);
            // The entries are structs, so they are taken by ref; cutting a copy would leave the
            // list unchanged.
            foreach (ref var soul in record.Soul.Entries())
            {
                soul.Level.CutTo(Tables.MaxSoulLevel);
            }

            return record;
        }
    }

    public struct SoulLevelData(int weaponGroup, int level)
    {
        public int WeaponGroup = weaponGroup;
        public int Level = level;
    }
}
