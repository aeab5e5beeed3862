namespace Quorvane.Game.Battle.Effects;

/// <summary>
/// Plays pooled effects and moves their projectiles. For an effect that has no template it gives none.
/// </summary>
public sealed class EffectManager : ExistSingleton<EffectManager>
{
    /// <summary>The most idle effects of one kind that are built ahead of need.</summary>
    public const int MaxCacheCount = 5;

    private readonly Dictionary<EffectId, bool> _isStored = [];
    private readonly SimplePool<EffectId, Effect> _effectPool;
    private readonly List<Effect> _activeEffects = [];
    private readonly List<Projectile> _activeProjectiles = [];
    private readonly IProjectileMoveJob[] _moveJobs;

    public EffectManager()
    {
        _effectPool = new() { CreateDelegate = CreateEffect };
        _moveJobs = [MoveDirectionJob, MoveRevolveJob, MovePositionJob];
    }

    internal ProjectileMoveDirectionJob MoveDirectionJob { get; } = new();

    internal ProjectileMoveRevolveJob MoveRevolveJob { get; } = new();

    internal ProjectileMovePositionJob MovePositionJob { get; } = new();

    /// <summary>Takes an effect from the pool without showing it. It stays live until it is turned off.</summary>
    public Effect? GetEffect(EffectId id)
    {
        if (!IsStored(id))
        {
            return null;
        }

        var effect = _effectPool.Dequeue(id);
        effect.IsDestroy = false;
        _activeEffects.Add(effect);

        // Effects are pooled every frame but projectiles unlisted only every physics step: it may still be there.
        if (effect.Projectile is { IsListed: false } projectile)
        {
            projectile.IsListed = true;
            _activeProjectiles.Add(projectile);
        }

        return effect;
    }

    /// <inheritdoc cref="Effect.PlayEffect"/>
    public Effect? PlayEffect(
        EffectId id, Vector3 position = default, Vector3 rotation = default, Vector3? scale = null) =>
        GetEffect(id)?.PlayEffect(position, rotation, scale);

    /// <summary>Plays at the fighter's centre, in the fighter's size.</summary>
    public Effect? PlayEffectBattleObject(EffectId id, BattleObject fighter, bool isTracking = false) =>
        PlayOn(id, fighter, fighter.GetCenterPoint(), isTracking);

    /// <summary>Plays where the fighter stands, in the fighter's size.</summary>
    public Effect? PlayEffectBattleObjectFeet(EffectId id, BattleObject fighter, bool isTracking = false) =>
        PlayOn(id, fighter, fighter.Transform.Position, isTracking);

    public void ReturnEffect(Effect effect)
    {
        effect.Transform.SetParent(Transform, keepWorldPose: false);
        effect.IsDestroy = true;
        effect.Projectile?.EndFlight();
    }

    /// <summary>Builds more idle effects ahead of need, up to a handful in all.</summary>
    public void PrecacheEffect(EffectId id, int count)
    {
        if (IsStored(id))
        {
            _effectPool.PreCache(id, Math.Min(count, MaxCacheCount - _effectPool.GetCount(id)));
        }
    }

    public void PrecacheEffect(params ReadOnlySpan<EffectId> ids)
    {
        foreach (var id in ids)
        {
            PrecacheEffect(id, 1);
        }
    }

    public void RemovePoolEffectAll() => _effectPool.DestroyIdle();

    public List<Projectile> GetProjectiles() => _activeProjectiles;

    protected override void OnFrame() => UpdateEffects(static effect => effect.OnUpdate());

    protected override void OnAfterFrame() => UpdateEffects(static effect => effect.OnLateUpdate());

    protected override void OnPhysicsStep()
    {
        Array.ForEach(_moveJobs, static job => job.Clear());
        for (int i = 0, count = _activeProjectiles.Count; i < count; i++)
        {
            _activeProjectiles[i].OnFixedUpdate();
        }

        Array.ForEach(_moveJobs, static job => job.Schedule());
        Array.ForEach(_moveJobs, static job => job.Complete());
        Array.ForEach(_moveJobs, static job => job.WriteBack());
        _activeProjectiles.ForEach(static projectile => projectile.IsListed = !projectile.IsDestroy);
        _activeProjectiles.RemoveAll(static projectile => !projectile.IsListed);
    }

    private bool IsStored(EffectId id) =>
        _isStored.TryGetValue(id, out var isStored) ? isStored : _isStored[id] = EffectStorage.Contains(id);

    private Effect CreateEffect(EffectId id)
    {
        var effect = TemplateRegistry.Build(EffectStorage.PathOf(id)).Require<Effect>();
        effect.Transform.SetParent(Transform, keepWorldPose: false);
        effect.OnCreate();
        return effect;
    }

    private Effect? PlayOn(EffectId id, BattleObject fighter, Vector3 position, bool isTracking)
    {
        var effect = PlayEffect(id, position, scale: new Vector3(fighter.Size));
        if (isTracking)
        {
            effect?.GetAddon<EffectTracking>()?.SetTracking(fighter.Transform, position - fighter.Transform.Position);
        }

        return effect;
    }

    private void UpdateEffects(Action<Effect> update)
    {
        for (int i = 0, count = _activeEffects.Count; i < count; i++)
        {
            if (!_activeEffects[i].IsDestroy)
            {
                update(_activeEffects[i]);
            }
        }

        foreach (var effect in _activeEffects)
        {
            if (effect.IsDestroy)
            {
                _effectPool.Enqueue(effect.ID, effect);
            }
        }

        _activeEffects.RemoveAll(static effect => effect.IsDestroy);
    }
}
