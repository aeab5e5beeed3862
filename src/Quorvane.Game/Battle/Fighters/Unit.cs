/*
 * Runs a fighter's life from construction to reuse. OnCreate and OnModelSet prepare the body and
 * the model, Initialize wakes the unit for a fight, and Clear puts it to sleep again. Die starts
 * DiedProcess, which plays a fade whose end hands the unit back to UnitManager, while Revive stops
 * that fade. Hits and buffs both end in UpdateRendererMaterial, which picks the one material to
 * show.
 */
namespace Quorvane.Game.Battle.Fighters;

/// <summary>A fighter with a body: it walks, is pushed about, flashes when hit and fades away when it dies.</summary>
public abstract partial class Unit : BattleObject
{
    private const float DeathFadeTime = 0.5f;
    private const float FlashTime = 0.1f;
    private const float RareFlashInterval = 0.3f;

    private Tween _dieTween = null!;
    private bool _isHitMaterial;
    private float _hitEffectTime;
    private float _flashEndTime;

    public UnitTable UnitTable { get; private set; } = null!;

    /// <summary>The bar over its head, if it has been given one.</summary>
    protected FighterHud? Hud { get; set; }

    /// <summary>Whether it is hit so often that flashing every time would leave it white.</summary>
    protected abstract bool FlashesRarely { get; }

    public override void OnCreate(int ID)
    {
        base.OnCreate(ID);
        _body = SceneObject.Require<PhysicsBody>();
        SceneObject.SetActive(false);
        UnitTable = TableManager.Instance.RequireTable<UnitTable>(ID);
        BasicMoveSpeed = UnitTable.MoveSpeed;
    }

    public override void OnModelSet()
    {
        base.OnModelSet();
        // The old fade writes to the previous model's alpha; on the first call there is none to
        // kill.
        _dieTween?.Kill();
        _dieTween = Tweens.Value(SceneObject, static () => 1, Binder.SetAlpha, 0, DeathFadeTime)
            .OnComplete(OnEndDeathEffect).Kept().Paused();
    }

    public override void Initialize(int level)
    {
        SceneObject.SetActive(true);
        base.Initialize(level);
        Collider.Enabled = true;
        InitializeRenderer();
    }

    public override void Clear()
    {
        base.Clear();
        _dieTween.Pause();
        // Without this a reused unit would enter its next fight with the momentum of the last one.
        _velocity = _forceVelocity = _lastVelocity = Vector3.Zero;
        SceneObject.SetActive(false);
    }

    public override void OnUpdate()
    {
        Hud?.OnUpdate();
        if (_isHitMaterial && Clock.Time >= _flashEndTime)
        {
            _isHitMaterial = false;
            UpdateRendererMaterial();
        }
    }

    public override void TakeDamage(BattleObject? attacker, int damage, bool isSoul, Skill? skill)
    {
        base.TakeDamage(attacker, damage, isSoul, skill);
        SetHitEffectMaterial();
    }

    public override void Die()
    {
        base.Die();
        MoveStop(isCompletely: false);
        // Forced, as are the changes in Revive, so that the state follows life and death whatever
        // the AI was doing.
        AI.ChangeState(AIState.Died, isForce: true);
        Collider.Enabled = false;
        Hud?.Die();
        StartRoutine(DiedProcess());
    }

    public override void Revive(int hp)
    {
        base.Revive(hp);
        AI.ChangeState(AIState.Normal, isForce: true);
        Collider.Enabled = true;
        Hud?.Revive();
        InitializeRenderer();
    }

    public override void UpdateBuff()
    {
        base.UpdateBuff();
        UpdateBody();
        UpdateRendererMaterial();
    }

    public void InitializeRenderer()
    {
        _isHitMaterial = false;
        _hitEffectTime = 0;
        // The fade must stop before alpha returns to 1, or it would go on and remove a unit that
        // has just been revived.
        _dieTween.Pause();
        UpdateRendererMaterial();
        Binder.SetAlpha(1);
        Array.ForEach(Binder.FadeParticle, static particles => particles.Clear());
    }

    /// <summary>
    /// Being unbreakable outranks a hit flash, and null stands for neither.
    /// </summary>
    public void UpdateRendererMaterial() =>
        Binder.SetMaterial(
            IsUnbreakable() ? UnitManager.UnbreakableMaterial : _isHitMaterial ? UnitManager.HitMaterial : null);

    public void SetHitEffectMaterial()
    {
        if (IsUnbreakable() || _isHitMaterial || Clock.Time < _hitEffectTime)
        {
            return;
        }

        _isHitMaterial = true;
        _flashEndTime = Clock.Time + FlashTime;
        // A hit at time 10 flashes until 10.1. A rarely flashing unit then ignores hits until
        // 10.3, while for others 0 lets the next hit flash as soon as the material is back.
        _hitEffectTime = FlashesRarely ? Clock.Time + RareFlashInterval : 0;
        UpdateRendererMaterial();
    }

    protected virtual IEnumerator DiedProcess()
    {
        _dieTween.Restart();
        yield break;
    }

    protected virtual void OnEndDeathEffect() => UnitManager.Instance.RemoveDeployUnit(this);
}
