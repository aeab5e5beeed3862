namespace Quorvane.Game.Battle.Effects;

/// <summary>
/// The root of a pooled visual effect: it shows, counts down, fades out and hands itself back. Every
/// <see cref="EffectAddon"/> on the same object takes part, in the order they were added.
/// </summary>
public sealed class Effect(EffectId id) : Component
{
    private ParticleSystem[] _particleSystems = [];
    private (SpriteRenderer Renderer, float Alpha)[] _sprites = [];
    private float _remainPlayTime;
    private float _remainSmoothTime;

    public EffectId ID => id;

    /// <summary>Seconds until it starts to fade out. With 0 it plays until it is turned off.</summary>
    public float PlayTime { get; set; }

    /// <summary>The length of the fade-out, in which no new particles are born. With 0 it vanishes at once.</summary>
    public float SmoothTime { get; set; }

    public string? SoundName { get; set; }

    /// <summary>The sprites that fade out; all of them unless the template says otherwise.</summary>
    public SpriteRenderer[]? SpriteRenderers { get; set; }

    public EffectAddon[] Addons { get; private set; } = [];

    public Projectile? Projectile { get; private set; }

    /// <summary>Whether it has been handed back and not taken again.</summary>
    public bool IsDestroy { get; internal set; }

    private bool IsFading => _remainSmoothTime > 0;

    public T? GetAddon<T>() where T : EffectAddon => (T?)Array.Find(Addons, static addon => addon is T);

    /// <summary>Shows the effect. Place, turn (in degrees) and scale are local values.</summary>
    public Effect PlayEffect(Vector3 position = default, Vector3 rotation = default, Vector3? scale = null)
    {
        Transform.LocalPosition = position;
        Transform.LocalEuler = rotation;
        Transform.LocalScale = scale ?? Vector3.One;
        (_remainPlayTime, _remainSmoothTime) = (PlayTime, 0);
        SetEmitting(true);
        ShowSprites(1);
        SceneObject.SetActive(true);
        if (!string.IsNullOrEmpty(SoundName))
        {
            SoundManager.Instance.Play(SoundName);
        }

        Array.ForEach(Addons, static addon => addon.OnActive());
        return this;
    }

    public void TurnOffEffect()
    {
        if (!SceneObject.IsActive)
        {
            DeActive();
        }
        else if (!IsFading)
        {
            StartSmoothDeActive();
        }
    }

    public void TurnOffEffectDelayed(float seconds) => this.Invoke(seconds, TurnOffEffect);

    internal void OnCreate()
    {
        _particleSystems = [.. SceneObject.GetAllInChildren<ParticleSystem>(includeInactive: true)];
        SpriteRenderers ??= [.. SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true)];
        _sprites = Array.ConvertAll(SpriteRenderers, sprite => (sprite, sprite.Alpha));
        Addons = [.. SceneObject.Components.ToArray().OfType<EffectAddon>()];
        Projectile = SceneObject.Get<Projectile>();
        Array.ForEach(Addons, static addon => addon.OnCreate());
        Projectile?.OnCreate();
    }

    internal void OnUpdate()
    {
        if (IsFading)
        {
            _remainSmoothTime -= Clock.Delta;
            ShowSprites(Ease.InQuad.Apply(_remainSmoothTime / SmoothTime));
            if (!IsFading)
            {
                DeActive();
            }
        }
        else if (_remainPlayTime > 0 && (_remainPlayTime -= Clock.Delta) <= 0)
        {
            StartSmoothDeActive();
        }
    }

    internal void OnLateUpdate() => Array.ForEach(Addons, static addon => addon.OnLateUpdate());

    private void StartSmoothDeActive()
    {
        Array.ForEach(Addons, static addon => addon.OnSmoothStart());
        _remainSmoothTime = SmoothTime;
        SetEmitting(false);
        if (!IsFading)
        {
            DeActive();
        }
    }

    private void DeActive()
    {
        _remainPlayTime = _remainSmoothTime = 0;
        SceneObject.SetActive(false);
        Array.ForEach(Addons, static addon => addon.OnDeActive());
        EffectManager.Instance.ReturnEffect(this);
    }

    private void SetEmitting(bool isEmitting)
    {
        foreach (var particles in _particleSystems)
        {
            particles.EmissionEnabled = isEmitting;
        }
    }

    private void ShowSprites(float opacity)
    {
        foreach (var (renderer, alpha) in _sprites)
        {
            renderer.Alpha = alpha * opacity;
        }
    }
}
