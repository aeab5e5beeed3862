using SeedSkill = Quorvane.Game.Accounts.Saves.AccountSaveSeed.SeedSkill;

namespace Quorvane.Game.Weapons;

/// <summary>
/// A weapon on a player's spinning mount. It points along its own x axis, strikes what it touches and carries skills.
/// </summary>
public class Weapon : Component, ITriggerListener
{
    /// <summary>The level that <see cref="AddAdditionalSkill"/> answers when every open slot is taken.</summary>
    public const int NoFreeSlot = 0;

    /// <summary>The level that <see cref="AddAdditionalSkill"/> answers when the skill can rise no further.</summary>
    public const int AlreadyAtMaxLevel = -1;

    public const int MaxSkillLevel = 10;
    private const float DegreesPerTurn = 360;
    private const float ShortestRotateTime = 0.1f;

    private readonly List<SkillWeapon> _skills = [];
    private List<TrailRenderer> _trailRenderers = [];
    private List<ParticleSystem> _particleSystems = [];

    public Player Owner { get; private set; } = null!;
    public WeaponTable WeaponTable { get; private set; } = null!;

    /// <summary>The extra skills that it has gained on the board or from skill stones.</summary>
    public List<SeedSkill> SeedSkills { get; } = [];

    public EncryptInt AttackPower { get; private set; }
    public EncryptInt Level { get; private set; }
    public EncryptInt Transcend { get; private set; }

    /// <summary>Whether its family's special ability is unlocked.</summary>
    public bool HasAbility { get; private set; }

    /// <summary>The seconds between two hits on a victim that stays in contact.</summary>
    public float RotateTime { get; private set; }

    public bool IsEquipped { get; private set; }
    public int Grade => WeaponTable.Grade;
    public int Group => WeaponTable.Group;

    /// <summary>How many of it hang on the mount, before skills multiply them.</summary>
    public virtual int WeaponCount => 1;

    /// <summary>Whether the copies on the mount go without the ability.</summary>
    protected virtual bool IsOnlyMainAbility => false;

    public virtual void OnCreate(Player owner, WeaponTable row)
    {
        (Owner, WeaponTable) = (owner, row);
        RotateTime = MathF.Max(ShortestRotateTime, DegreesPerTurn * Clock.PhysicsDelta / row.WeaponRotateSpeed.Value);
        _particleSystems = SceneObject.GetAllInChildren<ParticleSystem>(includeInactive: true);
        _trailRenderers = SceneObject.GetAllInChildren<TrailRenderer>(includeInactive: true);
        _trailRenderers.ForEach(trail => trail.Carrier = owner.Transform);
    }

    public void Initialize(AccountSaveSeed.SeedWeaponData data)
    {
        SetLevel(data.SeedLevel);
        SetTranscend(data.Transcend);
        AttackPower = new(Scalar.CeilToInt(WeaponTable.APRate.Value * GetAPForUI()));
        SeedSkills.AddRange(data.Skills ?? []);
    }

    /// <summary>The attack power that screens show: it leaves out the family's own rate.</summary>
    public static int GetAPForUI(int level, int grade) =>
        int.CreateSaturating((long)level * TableManager.Instance.GetWeaponAPCoefficientByGrade(grade));

    public int GetAPForUI() => GetAPForUI(Level.Value, Grade);

    public void SetLevel(int level) => Level = new(level);

    public void SetTranscend(int transcend)
    {
        Transcend = new(transcend);
        if (transcend > 0)
        {
            var tables = TableManager.Instance;
            var row = tables.GetTable<TranscendTable>(transcend) ?? tables.GetTableArray<TranscendTable>()[^1];
            Transform.LocalScale = new Vector3(row.Size.Value);
            _trailRenderers.ForEach(trail => trail.WidthMultiplier = row.Size.Value);
        }
    }

    /// <summary>Every frame while the owner is alive and on the stage.</summary>
    public virtual void OnUpdate()
    {
    }

    public void Equip()
    {
        UpdateHasAbility();
        if (IsEquipped)
        {
            return;
        }

        // Marked first: a skill that changes the owner's stats comes back here.
        IsEquipped = true;
        if (Owner.HasOwnedSkill(WeaponTable.SkillID.Value) is null)
        {
            TakeSkill(WeaponTable.SkillID.Value, level: 1);
        }

        SeedSkills.ForEach(skill => TakeSkill(skill.SkillID, skill.SkillLevel));
        _skills.ForEach(static skill => skill.EquipWeapon());
    }

    public virtual void UpdateHasAbility() =>
        HasAbility = Owner.Weapon == this
            ? WeaponTable.SoulTable is { } soul && Owner.HasWeaponAbility((CharacterTable.Type)soul.Character)
            : !IsOnlyMainAbility && Owner.Weapon is { HasAbility: true };

    public void UnEquip()
    {
        if (IsEquipped)
        {
            _skills.ForEach(static skill => skill.UnEquipWeapon());
            _skills.Clear();
            IsEquipped = false;
            Withdraw();
        }
    }

    public void PlayerDie()
    {
        Withdraw();
        SceneObject.SetActive(false);
    }

    public virtual void PlayerRevive() => SceneObject.SetActive(true);

    public void PlayerStageOut(bool isStageOut)
    {
        if (isStageOut)
        {
            PlayerDie();
        }
        else
        {
            PlayerRevive();
        }
    }

    /// <summary>Lets the main weapon soften a hit on its owner, before the owner's buffs do.</summary>
    public virtual void PreTakeDamageBuff(BattleObject? attacker, BattleObject victim, ref int damage, Skill? skill)
    {
    }

    /// <summary>Starts its trails afresh, so that a teleport leaves no streak.</summary>
    public void OnWarp()
    {
        _trailRenderers.ForEach(static trail => trail.Clear());
        foreach (var particles in _particleSystems)
        {
            particles.Stop(withChildren: false);
            particles.Play(withChildren: false);
        }
    }

    /// <summary>Adds an extra skill or raises it by a level. It counts once the weapon is equipped anew.</summary>
    /// <param name="skillID">With 0, any of the extra skills at random.</param>
    /// <returns>The skill with its new level, <see cref="NoFreeSlot"/> or <see cref="AlreadyAtMaxLevel"/>.</returns>
    public SeedSkill AddAdditionalSkill(int skillID = 0)
    {
        var tables = TableManager.Instance;
        var row = skillID == 0 ? tables.AdditionalSkillTables.RandomPick() : tables.GetTable<SkillTable>(skillID);
        if (row is not { Type: SkillTable.SkillType.Additional })
        {
            return default;
        }

        var index = SeedSkills.FindIndex(skill => skill.SkillID == row.ID);
        if (index >= 0)
        {
            var level = SeedSkills[index].SkillLevel;
            return level < MaxSkillLevel ? SeedSkills[index] = new(row.ID, level + 1) : new(row.ID, AlreadyAtMaxLevel);
        }

        if (SeedSkills.Count >= Owner.GetWeaponOpenSkillSlotCount(Grade, Group))
        {
            return new(row.ID, NoFreeSlot);
        }

        SeedSkills.Add(new(row.ID, 1));
        return SeedSkills[^1];
    }

    public virtual void OnTriggerEnter(Collider other) => Touch(other, isEntering: true);

    public void OnTriggerStay(Collider other) => Touch(other, isEntering: false);

    /// <summary>Strikes what has just been met, and what stays in contact once a turn.</summary>
    /// <param name="trueDamageRate">When given, the hit is true damage of this share of the owner's power.</param>
    internal void Touch(Collider other, bool isEntering, float? trueDamageRate = null)
    {
        if (isEntering)
        {
            other.HitObjectOf()?.OnHit();
        }

        if (other.FoeOf(Owner) is not { } victim || (!isEntering && Clock.Time < victim.NextHitTime))
        {
            return;
        }

        victim.NextHitTime = Clock.Time + RotateTime;
        if (trueDamageRate is { } rate)
        {
            Owner.Strike(victim, rate);
        }
        else
        {
            CombatManager.Instance.Attack(Owner, victim);
        }

        victim.ShowHit();
    }

    /// <summary>Takes back what the weapon has sent into the field, as it leaves the fight.</summary>
    protected virtual void Withdraw()
    {
    }

    // Saves and other players' records may name any skill at any level.
    private void TakeSkill(int skillID, int level)
    {
        if (TableManager.Instance.GetTable<SkillTable>(skillID) is
            { Type: SkillTable.SkillType.Unique or SkillTable.SkillType.Additional, MaxLevel: > 0 } row
            && SkillManager.Instance.GetSkill(skillID, Owner) is SkillWeapon skill)
        {
            skill.Setlevel(Math.Clamp(level, 1, row.MaxLevel));
            _skills.Add(skill);
        }
    }
}
