namespace Quorvane.Game.Data.Rows;

/// <summary>A task for the quest banner. It pays in exactly one currency.</summary>
public sealed class QuestTable : TableBase
{
    public enum QuestType
    {
        None,
        MonsterKill,
        SeedMerge,
        WeaponMerge,
        LevelUP,
        BossKill,
        TryInfinityTower,
        UsePostionSeed,
        UseSkillSeed,
        UseUpgrade,
        TryWeaponTower,
        TryPVP,
        PotionMerge,
        SkillMerge,
        EquipWeapon,
    }

    public QuestType Type { get; set; }

    /// <summary>The lowest player level at which it is drawn.</summary>
    public EncryptInt Level { get; set; }

    public EncryptInt Goal { get; set; }
    public EncryptInt Gem { get; set; }
    public EncryptInt BlazeStone { get; set; }
    public EncryptInt Gold { get; set; }

    public string TitleKey { get; private set; } = "";
    public string TipKey { get; private set; } = "";

    public override void Initialize()
    {
        TitleKey = $"Quest{Type}";
        TipKey = $"{TitleKey}Tip";
    }
}
