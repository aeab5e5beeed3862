namespace Quorvane.Game.Seeds;

/// <summary>
/// One thing on the board. A merge runs on the destination: it deploys the result in its own place and leaves the
/// board, and the caller then removes the source.
/// </summary>
public abstract partial class SeedBase : Component
{
    private const float Damping = 7;
    private const float SlidingSpeed = 1.5f;
    private const float SlidingMass = 0.1f;

    private PhysicsBody _rigidbody = null!;

    /// <summary>Set by the template.</summary>
    public SeedParts Parts { get; set; } = null!;

    public SeedTable SeedTable { get; private set; } = null!;

    public EncryptInt Level { get; private set; }

    public int Grade => SeedTable.Grade;

    /// <summary>The full size, even while the collider is still growing.</summary>
    public float Radius => Parts.Collider.Radius;

    public bool IsSmithSeed => SeedTable.Type == SeedTable.SeedType.Weapon;

    public bool CanMerge => SeedTable.NextGradeSeed is not null;

    /// <summary>Where the seed will have stopped sliding, if nothing is in its way.</summary>
    public Vector2 RestingPlace => Transform.Position.ToVector2() + _rigidbody.Velocity / Damping;

    protected static Player Hero => UnitManager.Instance.Player!;

    protected bool IsTopGrade => SeedTable.NextGradeSeed?.Grade == Grade;

    /// <summary>Runs once, when the pool builds the seed, and leaves it hidden.</summary>
    public virtual void OnCreate(SeedTable row)
    {
        SeedTable = row;
        SceneObject.SetActive(false);
        _rigidbody = SceneObject.Add(new PhysicsBody
        {
            AcceptedLayers = Define.Mask(LayerName.Seed, LayerName.Obstacle),
            Damping = Damping,
            IsSmoothed = true,
        });
        CreateLook();
    }

    /// <summary>Runs at every deployment.</summary>
    public virtual void Initialize(bool showEffect = true, bool playSound = true)
    {
        SetLevel(1);
        SetDragState(false);
        SetMergeOverlap(false);
        if (showEffect)
        {
            ShowSpawnEffect();
        }

        if (playSound)
        {
            PlaySpawnSound();
        }

        StartMoving();
        SceneObject.SetActive(true);
    }

    public virtual void Clear()
    {
        _levitationTween.Pause();
        SetMergeOverlap(false);
        SceneObject.SetActive(false);
    }

    public void Warp(Vector3 position) => Transform.Position = position;

    public void SlideTo(Vector2 place) => _rigidbody.Velocity = (place - Transform.Position.ToVector2()) * Damping;

    public virtual void SetLevel(int level) => Level = new(Math.Min(level, TableManager.Instance.MaxWeaponLevel));

    public virtual bool IsCanMergeTarget(SeedBase target) => target.SeedTable.ID == SeedTable.ID;

    public bool CanMergeWith(SeedBase other) => other != this && CanMerge && other.CanMerge && IsCanMergeTarget(other);

    /// <summary>The steps that end every merge, once the result is on the board.</summary>
    public virtual void Merge(SeedBase source)
    {
        if (QuestOfMerging(source.SeedTable.Type) is { } quest)
        {
            CountQuest(quest);
        }

        TryJackPot();
        SeedManager.Instance.RemoveDeploySeed(this);
        var tables = TableManager.Instance;
        ExpManager.Instance.AddExp(source.IsSmithSeed ? tables.WeaponMergeExp * Grade : tables.SeedMergeExp);
    }

    public virtual bool CanThrow() => UnitManager.Instance.Player is { IsAlive: true, IsStageOut: false };

    /// <summary>Uses the seed in the battle. The caller takes it off the board.</summary>
    public virtual void Throw() => HapticManager.Instance.PlayHaptic(HapticManager.HapticType.MediumImpact);

    protected static void CountQuest(QuestTable.QuestType quest) =>
        AccountManager.Instance.AccountQuest.IncreaseCount(quest, 1);

    protected static void PlayOnHero(EffectId effect) =>
        EffectManager.Instance.PlayEffectBattleObject(effect, Hero, isTracking: true);

    protected virtual void ShowSpawnEffect()
    {
    }

    protected virtual void PlaySpawnSound()
    {
    }

    protected virtual void TryJackPot()
    {
    }

    protected Effect? PlayHere(EffectId effect) => EffectManager.Instance.PlayEffect(effect, Transform.Position);

    /// <summary>Heard only while the board shows this seed's area.</summary>
    protected void PlaySound(string name) =>
        SeedStage.Instance.PlaySound(IsSmithSeed ? SeedStage.Space.Smith : SeedStage.Space.Seed, name);

    /// <summary>Deploys a potion, book or stone in this seed's place.</summary>
    protected void DeployPrize(int seedID)
    {
        SeedManager.Instance.DeploySeed(seedID, Transform.Position);
        PlayHere(EffectId.SpendSeedSpawn);
    }

    // A sliding seed is light, so that it slips around resting ones instead of scattering them.
    protected override void OnPhysicsStep() =>
        _rigidbody.Mass = _rigidbody.Velocity.Length() > SlidingSpeed ? SlidingMass : 1;

    private static QuestTable.QuestType? QuestOfMerging(SeedTable.SeedType type) => type switch
    {
        SeedTable.SeedType.Seed => QuestTable.QuestType.SeedMerge,
        SeedTable.SeedType.Exp or SeedTable.SeedType.HP or SeedTable.SeedType.ExpHP =>
            QuestTable.QuestType.PotionMerge,
        SeedTable.SeedType.Skill => QuestTable.QuestType.SkillMerge,
        SeedTable.SeedType.Weapon => QuestTable.QuestType.WeaponMerge,
        _ => null,
    };
}
