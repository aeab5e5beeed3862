namespace Quorvane.Game.Battle.Labels;

/// <summary>
/// A health bar over a fighter's head, with a pale trail behind each loss. It shows once the fighter is hurt.
/// </summary>
public abstract class FighterHud : Component, ISelfBuilt
{
    private const float FadeTime = 0.5f;
    private const float TrailTime = 0.5f;
    private const float Headroom = 0.8f;

    // The interface's bar is drawn for the screen; over a fighter it is shown at a fraction of that size.
    private const float BarScale = 0.6f;
    private const float FillHeight = 1.25f;
    private const float Rim = 0.2f;

    private Unit _fighter = null!;
    private SpriteRenderer _track = null!;
    private SpriteRenderer _hpEffect = null!;
    private SpriteRenderer _hpBar = null!;
    private Tween _doFade = null!;
    private float _alpha = 1;
    private float _hpEffectVelocity;

    /// <summary>The share of the bar that is filled.</summary>
    public float Value { get; private set; } = 1;

    public float TrailValue { get; private set; } = 1;

    /// <summary>The length of the bar in world units.</summary>
    protected abstract float Width { get; }

    public static T AttachTo<T>(Unit fighter) where T : FighterHud
    {
        var hud = TemplateRegistry.Instantiate($"Game/{typeof(T).Name}", fighter.Transform).Require<T>();
        hud.Initialize(fighter);
        return hud;
    }

    public void BuildTemplate()
    {
        SceneObject.Add(new SortingGroup { SortingOrder = DrawOrder.Labels });
        Transform.LocalScale = new Vector3(BarScale);
        _track = AddPart("Kit_Track");
        _track.Size = new Vector2(Width / BarScale, FillHeight) + new Vector2(2 * Rim);
        _hpEffect = AddPart("Kit_FillCream");
        _hpBar = AddPart("Kit_FillRed");
        _doFade = Tweens.Value(SceneObject, static () => 1, alpha => _alpha = alpha, 0, FadeTime).Kept().Paused();
    }

    public void Initialize(Unit fighter)
    {
        _fighter = fighter;
        _hpBar.Sprite = Assets.Sprite("UI", fighter.IsFriendly ? "Kit_FillGreen" : "Kit_FillRed");
        var top = fighter.Renderer.Max(body => body.Bounds.Max.Y);
        Transform.LocalPosition = new Vector3(0, top - fighter.Transform.Position.Y + Headroom, 0);
        OnUpdate();
    }

    public void UpdateHP() => Value = Scalar.Clamp01(_fighter.GetHPPercent());

    public void Die() => _doFade.Restart();

    public void Revive()
    {
        _doFade.Pause();
        _alpha = 1;
        OnUpdate();
    }

    public void OnUpdate()
    {
        UpdateHP();
        TrailValue = Value > TrailValue
            ? Value
            : Scalar.SmoothDamp(TrailValue, Value, ref _hpEffectVelocity, TrailTime, Clock.Delta);
        _track.Alpha = Value < 1 ? _alpha : 0;
        Fill(_hpEffect, TrailValue);
        Fill(_hpBar, Value);
    }

    private SpriteRenderer AddPart(string sprite)
    {
        var part = SceneObject.AddSprite(sprite, Assets.Sprite("UI", sprite));
        part.DrawMode = SpriteDrawMode.Sliced;
        return part;
    }

    private void Fill(SpriteRenderer bar, float share)
    {
        var length = Width / BarScale;
        bar.Size = new Vector2(length * share, FillHeight);
        bar.Transform.LocalPosition = new Vector3(length * (share - 1) / 2, 0, 0);
        bar.Alpha = _track.Alpha;
    }
}

/// <summary>The bar of a boss.</summary>
[PrefabPath("Game")]
public sealed class MonsterHud : FighterHud
{
    protected override float Width => 7;
}

/// <summary>The bar of a hero in a duel.</summary>
[PrefabPath("Game")]
public sealed class PlayerHud : FighterHud
{
    protected override float Width => 5;
}
