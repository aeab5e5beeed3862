namespace Quorvane.Game.Accounts.Saves;

/// <summary>The section with what lies on the board. While there is a filled board, the board is the truth.</summary>
public sealed class AccountSaveSeed() : AccountSaveData(AccountSave.SaveKey.Seed)
{
    /// <summary>The seed area, as a count for each kind of seed.</summary>
    public List<SeedData> SeedDatas { get; private set; } = [];

    /// <summary>The weapons of the smith area, in the board's order.</summary>
    public List<SeedWeaponData> Seeds { get; private set; } = [];

    public override string GenerateSaveDataJson()
    {
        RefillFromBoard();
        return Json.Write(GenerateSaveData());
    }

    public SeedSaveData GenerateSaveData() => new() { SeedDatas = SeedDatas, Seeds = Seeds };

    /// <summary>Without a board, or with one that is yet to be filled, the lists stay as they are.</summary>
    public void RefillFromBoard()
    {
        if (SeedManager.HasInstance && SeedManager.Instance.IsSaveDataApplied)
        {
            SeedManager.Instance.GetSaveData(SeedDatas, Seeds);
        }
    }

    public override void ApplySaveData(string json)
    {
        var record = SeedSaveData.FromJson(json);
        SeedDatas = record.SeedDatas ?? [];
        Seeds = record.Seeds ?? [];
    }

    public override void UpdateLoadData()
    {
        foreach (ref var weapon in Seeds.Entries())
        {
            weapon = weapon.CutToOpenSlots(Accounts.AccountSaveTower.GetWeaponOpenSkillSlotCount);
        }
    }

    public struct SeedSaveData
    {
        public int Version;
        public List<SeedData>? SeedDatas;
        public List<SeedWeaponData>? Seeds;

        public static SeedSaveData FromJson(string json)
        {
            var record = Json.Read<SeedSaveData>(json);
            foreach (ref var weapon in record.Seeds.Entries())
            {
                weapon.SeedLevel.CutTo(Tables.MaxWeaponLevel);
            }

            return record;
        }
    }

    public struct SeedData(int seedID, int count)
    {
        public int SeedID = seedID;
        public int Count = count;
    }

    public struct SeedSkill(int skillID, int skillLevel)
    {
        public int SkillID = skillID;
        public int SkillLevel = skillLevel;
    }

    /// <summary>One weapon, whether on the board, in the hero's hands or in another player's.</summary>
    public struct SeedWeaponData(int seedID, int seedLevel, int transcend, IReadOnlyCollection<SeedSkill>? skills)
    {
        public int SeedID = seedID;
        public int SeedLevel = seedLevel;
        public int Transcend = transcend;

        /// <summary>The extra skills in slot order, or null without any.</summary>
        public List<SeedSkill>? Skills = skills is { Count: > 0 } ? [.. skills] : null;

        /// <summary>This weapon without the skills that have no slot. An unknown weapon keeps them all.</summary>
        public readonly SeedWeaponData CutToOpenSlots(Func<int, int, int> openSlotsOfGradeAndGroup) =>
            Skills is not null && Tables.GetTable<WeaponTable>(SeedID) is { } row
                ? new(SeedID, SeedLevel, Transcend, [.. Skills.Take(openSlotsOfGradeAndGroup(row.Grade, row.Group))])
                : this;
    }
}
