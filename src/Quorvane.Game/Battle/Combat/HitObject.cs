namespace Quorvane.Game.Battle.Combat;

/// <summary>
/// Something that weapons and projectiles can strike although it is no fighter. It sits beside its body.
/// </summary>
public abstract class HitObject : Component
{
    public abstract void OnHit();
}
