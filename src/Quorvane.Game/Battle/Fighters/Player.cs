/*
 * Runs a hero's part in the fight: it spins the weapon mount, updates weapons and souls, turns
 * contacts into attacks by the touching monster, and handles death, revival and leaving the stage.
 * IsInPlay, meaning alive and on the stage, gates the spin, the updates and the contacts.
 * OnFixedUpdate advances the mount's angle, and OnUpdate only shows it. Weapons and souls learn of
 * death, revival and stage changes through ForEachArm, which skips weapons that are not equipped.
 */
namespace Quorvane.Game.Battle.Fighters;

/// <summary>
/// A hero, the player's own or someone else's: it fights with a ring of weapons and with souls, and is hurt by touching
/// monsters. The kinds differ in whose progress they read.
/// </summary>
public abstract partial class Player : Unit, ITriggerListener
{
    private const float Mass = 200;
    private const float TrueDamageSkillRate = 0.5f;
    private const float DeathPause = 0.1f;

    private PlayerName? _playerName;
    /// <summary>
    /// One time for all monsters: after a crash at 10 with a delay of 0.5, no monster's touch hurts
    /// again before 10.5.
    /// </summary>
    private float _nextCrashTime;
    /// <summary>
    /// The angle in degrees at the last physics step. OnUpdate derives what it shows from this and
    /// must not write it back, or the spin would depend on the frame rate.
    /// </summary>
    private float _mountAngle;

    public SpriteGhostTrail? GhostTrail { get; private set; }

    public bool IsStageOut { get; private set; }

    protected override bool FlashesRarely => true;

    public bool IsInPlay => IsAlive && !IsStageOut;

    public override void OnCreate(int ID)
    {
        base.OnCreate(ID);
        DefaultMass = Mass;
        BasicMissRate = TableManager.Instance.GetSystemValue(SystemTable.ValueType.PlayerMissRate);
        // Bare starting values; upgrades come in when UpdateCriticalRate and UpdateBasicHP run.
        BasicCriticalRate = StartingCriticalRate;
        SetBasicHP(StartingHP);
    }

    public override void OnModelSet()
    {
        base.OnModelSet();
        Collider.AcceptedLayers =
            Define.Mask(LayerName.Monster, LayerName.Obstacle, LayerName.HitObject, LayerName.Player);
        TriggerCollider?.AcceptedLayers = Define.Mask(LayerName.Monster, LayerName.MonsterSkill, LayerName.Weapon);
        GhostTrail = SceneObject.GetInChildren<SpriteGhostTrail>(includeInactive: true);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (IsInPlay)
        {
            // The mount turns in physics steps, which are fewer than frames: between them it is shown part of the way.
            Binder.WeaponBone?.LocalAngle = _mountAngle + GetWeaponRotateSpeed() * (1 - Clock.PhysicsShare);
            ForEachArm(static weapon => weapon.OnUpdate(), static soul => soul.OnUpdate());
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (IsInPlay)
        {
            // The mount turns towards smaller angles and wraps at 0: from 2, at 6 degrees a step,
            // it goes to 356. Halfway to the next step OnUpdate shows 356 + 6 * 0.5 = 359.
            _mountAngle = Scalar.Repeat(_mountAngle - GetWeaponRotateSpeed(), 360);
            Binder.WeaponBone?.LocalAngle = _mountAngle;
        }
    }

    public override void Warp(Vector3 position)
    {
        base.Warp(position);
        // Goes over the list itself, so weapons that are not equipped are told as well.
        _weapons.ForEach(static weapon => weapon.OnWarp());
    }

    public override void PreTakeDamageBuff(BattleObject? attacker, ref int damage, Skill? skill)
    {
        // Each stage works on what the one before it left: first the mode, then the main weapon,
        // then the inherited step. Without a mode the damage passes unchanged.
        damage = UnitManager.Instance.Mode?.AdjustPlayerDamage(attacker, this, damage) ?? damage;
        Weapon?.PreTakeDamageBuff(attacker, this, ref damage, skill);
        base.PreTakeDamageBuff(attacker, ref damage, skill);
    }

    public override void Die()
    {
        base.Die();
        EffectManager.Instance.PlayEffectBattleObject(EffectId.PlayerDeath, this);
        SoundManager.Instance.Play("sfx_hero_dead");
    }

    public override void Revive(int hp)
    {
        base.Revive(hp);
        // Follows the inherited call, whose UpdateBuff may change which weapons are equipped, so
        // that the present ones are told.
        ForEachArm(static weapon => weapon.PlayerRevive(), static soul => soul.PlayerRevive());
        Animator.SetTrigger("Spin");
        Array.ForEach(Binder.FadeParticle, static particles => particles.Play());
        _playerName?.SceneObject.SetActive(true);
    }

    /// <summary>Takes the player off the stage, unseen and out of the fight, or puts it back.</summary>
    public virtual void SetStageOut(bool isStageOut)
    {
        // Set first, so that IsInPlay already gives the new answer when the buffs, weapons and
        // souls are told.
        IsStageOut = isStageOut;
        ShowModel(!isStageOut);
        // A snapshot keeps the loop valid even if a buff's StageOut adds or removes buffs.
        using var buffs = SnapshotBuffs();
        foreach (var buff in buffs.Items)
        {
            buff.StageOut(this, isStageOut);
        }

        ForEachArm(weapon => weapon.PlayerStageOut(isStageOut), soul => soul.PlayerStageOut(isStageOut));
    }

    public void OnTriggerEnter(Collider other)
    {
        // Other layers go through the check for lasting contact at once, so a first touch can hurt
        // without waiting for the next event. The crash delay still applies to it.
        if (other.Layer != LayerName.MonsterSkill.Index())
        {
            OnTriggerStay(other);
        }
        else if (FindAttacker(other) is { } monster)
        {
            // Attack bodies hit on entry alone and neither heed nor set _nextCrashTime. True
            // damage is rounded up: an attack power of 15 deals 8.
            if (monster.HasTrueDamageSkills)
            {
                CombatManager.Instance.AttackTrueDamage(
                    monster, this, Scalar.CeilToInt(monster.GetAP() * TrueDamageSkillRate));
            }
            else
            {
                monster.NormalAttack(this);
            }

            EffectManager.Instance.PlayEffectBattleObject(EffectId.PlayerHit, this);
        }
    }

    public void OnTriggerStay(Collider other)
    {
        // The layer and the time are tested before FindAttacker, which spares the component lookup
        // on most repeated contacts.
        if (other.Layer == LayerName.Monster.Index() && Clock.Time >= _nextCrashTime
            && FindAttacker(other) is { } monster)
        {
            monster.NormalAttack(this);
            _nextCrashTime = Clock.Time + CombatManager.Instance.CrashDamageDelay;
            EffectManager.Instance.PlayEffectBattleObject(EffectId.PlayerHit, this);
        }
    }

    protected PlayerName AddPlayerName(string displayName)
    {
        _playerName = TemplateRegistry.Instantiate($"Game/{nameof(PlayerName)}", Transform).Require<PlayerName>();
        _playerName.SetDisplayName(displayName);
        return _playerName;
    }

    /// <summary>
    /// The hero may be revived during either wait, so IsAlive is read again after each one. Going
    /// on regardless would play the death animation, or hide the name, of a living hero.
    /// </summary>
    protected override IEnumerator DiedProcess()
    {
        ForEachArm(static weapon => weapon.PlayerDie(), static soul => soul.PlayerDie());
        yield return WaitSecondPool.Get(DeathPause);
        if (IsAlive)
        {
            yield break;
        }

        Animator.SetTrigger("Die");
        Array.ForEach(Binder.FadeParticle, static particles => particles.Stop());
        yield return new WaitForAnimEnd(Animator, "Die");
        if (!IsAlive)
        {
            _playerName?.SceneObject.SetActive(false);
            yield return base.DiedProcess();
        }
    }

    /// <summary>A fallen player stays deployed, unseen, until it is revived.</summary>
    protected override void OnEndDeathEffect()
    {
    }

    /// <summary>
    /// Gives null when the hero is out of play, when the collider has no body, or when the body's
    /// object holds no living monster.
    /// </summary>
    private Monster? FindAttacker(Collider other) =>
        IsInPlay && other.Body?.SceneObject.Get<Monster>() is { IsAlive: true } monster ? monster : null;

    private void ShowModel(bool isShown)
    {
        // The model is hidden through its alpha and not by switching off the hero's object, which
        // also carries the logic.
        Binder.SetAlpha(isShown ? 1 : 0);
        Binder.ShowEffectObjects(isShown);
        Hud?.SceneObject.SetActive(isShown);
        _playerName?.SceneObject.SetActive(isShown);
        foreach (var particles in Binder.FadeParticle)
        {
            if (isShown)
            {
                particles.Play();
            }
            else
            {
                particles.Stop();
                // Removes particles already emitted, which would otherwise linger where the hero
                // vanished.
                particles.Clear();
            }
        }
    }
}
