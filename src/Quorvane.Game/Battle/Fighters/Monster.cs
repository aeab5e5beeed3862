/*
 * Turns a type and a level into a monster's stats and handles its deployment, the damage it takes
 * and its death. Deployment needs two calls in order: Initialize sets the level and starts the AI,
 * then SetType reads that level to work out attack power, hit points and mass. The type picks the
 * system values through Constants, and boss classes also get a display and a death sound. On death
 * the monster reports to the current mode, if there is one.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Battle.Fighters;

/// <summary>The enemy of every mode. Its type and level, given at each deployment, decide how strong it is.</summary>
public class Monster : Unit
{
    private const float BossMass = 100;
    private const float GodOfWarHaste = 20;
    private const float BigWaveHaste = 10;
    private const float FinalBossDamageRate = 0.5f;

    /// <summary>
    /// The order carries meaning: IsBossClass is true for whatever stands after Elite.
    /// </summary>
    public enum Type
    {
        Normal,
        Elite,
        Boss,
        EliteBoss,
        FinalBoss,
    }

    public Type MonsterType { get; private set; }

    public bool IsBossClass => MonsterType > Type.Elite;

    /// <summary>Whether its attack bodies deal true damage of half its attack power in place of a rolled hit.</summary>
    public virtual bool HasTrueDamageSkills => MonsterType == Type.FinalBoss;

    protected override bool FlashesRarely => IsBossClass;

    protected virtual float DamageTakenRate => MonsterType == Type.FinalBoss ? FinalBossDamageRate : 1;

    /// <summary>
    /// The last arm takes FinalBoss and any value not named above it. Seeds is null for Normal
    /// alone, which makes AddDieSeed do nothing.
    /// </summary>
    private (Constant AP, Constant HP, Constant Ember, Constant? Seeds) Constants => MonsterType switch
    {
        Type.Normal => (Constant.NormalMonsterAP, Constant.NormalMonsterHP, Constant.NormalMonsterEmber, null),
        Type.Elite =>
            (Constant.EliteMonsterAP, Constant.EliteMonsterHP, Constant.EliteMonsterEmber, Constant.EliteMonsterSeed),
        Type.Boss =>
            (Constant.BossMonsterAP, Constant.BossMonsterHP, Constant.BossMonsterEmber, Constant.BossMonsterSeed),
        Type.EliteBoss => (Constant.EliteBossMonsterAP, Constant.EliteBossMonsterHP, Constant.EliteBossMonsterEmber,
            Constant.EliteBossMonsterSeed),
        _ => (Constant.FinalBossMonsterAP, Constant.FinalBossMonsterHP, Constant.FinalBossMonsterEmber,
            Constant.FinalBossMonsterSeed),
    };

    public override void OnCreate(int ID)
    {
        base.OnCreate(ID);
        BasicCriticalRate = TableManager.Instance.GetSystemValue(Constant.MonsterCriticalRate);
    }

    public override void OnModelSet()
    {
        base.OnModelSet();
        Collider.AcceptedLayers = Define.Mask(
            LayerName.Player, LayerName.Monster, LayerName.Obstacle, LayerName.Weapon, LayerName.HitObject);
    }

    public override void Initialize(int level)
    {
        base.Initialize(level);
        Binder.ShowEffectObjects(true);
    }

    /// <summary>Sets the stats for the level it was just deployed with. Until then it has no hit points.</summary>
    public void SetType(Type type, int hpCoefficient, float apCoefficient)
    {
        MonsterType = type;
        // Level 1 gives the table value itself. With a coefficient of 0.5 and a table value of 10,
        // level 3 gives (2 * 0.5 + 1) * 10 = 20.
        SetBasicAP(Scalar.CeilToInt(((GetLevel() - 1) * apCoefficient + 1) * GetAPByType()));
        // Multiplied as long, since the product can exceed an int; the conversion then stops at
        // the largest int instead of wrapping round.
        SetBasicHP(int.CreateSaturating((float)((long)GetLevel() * hpCoefficient * GetHPByType())));
        DefaultMass = GetMassByType();
        UpdateBuff();
        // Has to follow SetBasicHP, because SetHP clamps to the maximum. The fill in Initialize
        // could only reach the maximum that was set before.
        SetHP(GetMaxHP());

        // The screen shows only the sum of all bosses.
        Hud ??= IsBossClass ? FighterHud.AttachTo<MonsterHud>(this) : null;
        // The display outlives a deployment, so a former boss that returns as a lesser type has to
        // hide it.
        Hud?.SceneObject.SetActive(IsBossClass);
        Hud?.Revive();
    }

    public int GetAPByType() => TableManager.Instance.GetSystemValueInt(Constants.AP);

    public int GetHPByType() => TableManager.Instance.GetSystemValueInt(Constants.HP);

    public int GetEmberByType() => TableManager.Instance.GetSystemValueInt(Constants.Ember);

    public float GetMassByType() => IsBossClass ? BossMass : 1;

    public void AddDieSeed()
    {
        if (Constants.Seeds is { } seeds)
        {
            SeedManager.Instance.AddRandomSeedCount(TableManager.Instance.GetSystemValueInt(seeds));
        }
    }

    /// <summary>
    /// Haste is added to the inherited result, so the buff rates applied there do not scale it. The
    /// first matching arm wins, and without a live LevelManager nothing is added.
    /// </summary>
    public override float GetMoveSpeed() => base.GetMoveSpeed() + InstanceSlot<LevelManager>.Live switch
    {
        { IsGodOfWar: true } => GodOfWarHaste,
        { IsBigWaving: true } => BigWaveHaste,
        _ => 0,
    };

    public override void PreTakeDamageBuff(BattleObject? attacker, ref int damage, Skill? skill)
    {
        // A rate of 1 skips the trip through float, which cannot hold every large int exactly.
        // Otherwise the result is rounded up: 5 at a rate of 0.5 becomes 3. The inherited step
        // then works on the reduced damage.
        if (DamageTakenRate != 1)
        {
            damage = Scalar.CeilToInt(damage * DamageTakenRate);
        }

        base.PreTakeDamageBuff(attacker, ref damage, skill);
    }

    public override void Die()
    {
        base.Die();
        EffectManager.Instance.PlayEffectBattleObject(EffectId.MonsterDeath, this);
        UnitManager.Instance.Mode?.OnMonsterDied(this);
        if (IsBossClass)
        {
            SoundManager.Instance.Play("sfx_boss_dead");
        }

        Binder.ShowEffectObjects(false);
    }
}
