namespace Quorvane.Game.Battle.Effects;

/// <summary>A behaviour beside an <see cref="Effect"/>, told of each step of that effect's life.</summary>
public abstract class EffectAddon : Component
{
    public Effect GetEffect() => SceneObject.Require<Effect>();

    /// <summary>Once, when the effect has been built and is still hidden.</summary>
    public virtual void OnCreate()
    {
    }

    public virtual void OnActive()
    {
    }

    public virtual void OnLateUpdate()
    {
    }

    /// <summary>The fade-out begins.</summary>
    public virtual void OnSmoothStart()
    {
    }

    /// <summary>The effect is hidden and about to be handed back.</summary>
    public virtual void OnDeActive()
    {
    }
}
