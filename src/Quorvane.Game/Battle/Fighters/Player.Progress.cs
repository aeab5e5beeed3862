using UpgradeType = Quorvane.Game.Data.Rows.UpgradeTable.UpgradeType;

namespace Quorvane.Game.Battle.Fighters;

// How level, upgrades and characters become stats. An upgrade value is a percentage.
public abstract partial class Player
{
    private const float Percent = 0.01f;
    private const float DuelShareOfHPUpgrade = 0.2f;

    private float _upgradeAPRate;

    private static int StartingHP => TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.PlayerHP);

    private static float StartingCriticalRate =>
        TableManager.Instance.GetSystemValue(SystemTable.ValueType.PlayerCriticalRate);

    public abstract int GetWeaponOpenSkillSlotCount(int weaponGrade, int weaponGroup);

    public abstract bool HasCharacter(CharacterTable.Type type);

    /// <summary>A weapon family's ability comes with owning its character.</summary>
    public bool HasWeaponAbility(CharacterTable.Type type) => HasCharacter(type);

    /// <param name="playerHP">The hit points to come back with. None, or those of a fallen hero, mean all.</param>
    public void ApplySaveData(int level, AccountSaveSeed.SeedWeaponData equipData, int? playerHP = null)
    {
        SetLevel(level);
        EquipWeapon(equipData);
        UpdateAPUpgrade();
        UpdateSoul();
        ResetSoulNextTickTime();
        UpdateCharacterSkill();
        UpdateCriticalRate();
        UpdateBasicHP();
        SetHP(playerHP is > 0 and var hp ? hp : GetMaxHP());
    }

    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        SetBasicAP(GetLevel() * TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.PlayerAPCoefficient));
    }

    /// <summary>The attack power that screens show: it leaves out the weapon family's own rate.</summary>
    public int GetAPForUI() => CalculateAP(Weapon?.GetAPForUI() ?? 0);

    public void UpdateAPUpgrade() => SetUpgradeAPRate(GetUpgradeValue(UpgradeType.APRate) * Percent);

    public void UpdateCriticalRate() =>
        BasicCriticalRate =
            StartingCriticalRate + GetUpgradeValue(UpgradeType.CriticalRate) * Percent * StartingCriticalRate;

    public void UpdateBasicHP() =>
        SetBasicHP(StartingHP + Scalar.CeilToInt(GetUpgradeValue(UpgradeType.HPRate) * Percent * StartingHP));

    /// <summary>Gives the player the skill of every character it owns.</summary>
    public void UpdateCharacterSkill()
    {
        foreach (var row in TableManager.Instance.GetTableArray<CharacterTable>())
        {
            if (row.SkillTable is not null && HasCharacter(row.CharacterType) && HasOwnedSkill(row.SkillID) is null)
            {
                SkillManager.Instance.GetSkill(row.SkillID, this);
            }
        }
    }

    /// <summary>Ties the hit points to the attack power, so that a duel lasts about as long at any level.</summary>
    public void SetPVPMode()
    {
        var power = GetAPForUI();
        var bonus = Scalar.CeilToInt(GetUpgradeValue(UpgradeType.HPRate) * Percent * DuelShareOfHPUpgrade * power);
        SetBasicHP(int.CreateSaturating((long)power + bonus));
        SetHP(GetMaxHP());
        Hud ??= FighterHud.AttachTo<PlayerHud>(this);
    }

    public virtual void SetTeamPVPMode()
    {
    }

    /// <summary>Players pass through each other, and their attack upgrade does not count.</summary>
    public virtual void SetBossRoyalMode()
    {
        Collider.AcceptedLayers = Define.Mask(LayerName.Monster, LayerName.Obstacle, LayerName.HitObject);
        SetUpgradeAPRate(0);
    }

    /// <summary>Learns the skill, or raises it by a level.</summary>
    public virtual Skill? AddBossRoyalSkill(int skillId)
    {
        if (HasOwnedSkill(skillId) is not { } skill)
        {
            return SkillManager.Instance.GetSkill(skillId, this);
        }

        if (!skill.IsMaxLevel)
        {
            skill.Setlevel(skill.Level + 1);
        }

        return skill;
    }

    public IEnumerable<SkillTable> GetBossRoyalMaxLevelSkills() =>
        GetBossRoyalSkills().Where(skill => skill.IsMaxLevel).Select(skill => skill.SkillTable);

    protected abstract float GetUpgradeValue(UpgradeType type);

    protected abstract IEnumerable<(int Group, int Level)> GetLiberationWeaponGroups();

    protected override int CalculateAP() => CalculateAP(_weaponAP);

    private int CalculateAP(int weaponAP) =>
        Scalar.CeilToInt((1 + _upgradeAPRate) * ((long)GetBasicAP() + weaponAP) * (1 + AddAPRate));

    private void SetUpgradeAPRate(float rate)
    {
        _upgradeAPRate = rate;
        DropAPCache();
    }
}
