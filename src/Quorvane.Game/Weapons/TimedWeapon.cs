namespace Quorvane.Game.Weapons;

/// <summary>A weapon with an attack of its own, made at a steady beat beside its contact strikes.</summary>
public abstract class TimedWeapon : Weapon
{
    private float _nextTickTime;

    /// <summary>The seconds between two attacks.</summary>
    protected abstract float Tick { get; }

    /// <summary>Whether the attack is the family's ability, which only the main weapon has.</summary>
    protected virtual bool NeedsAbility => false;

    protected sealed override bool IsOnlyMainAbility => NeedsAbility;

    public override void OnUpdate()
    {
        if ((HasAbility || !NeedsAbility) && Clock.Time >= _nextTickTime)
        {
            _nextTickTime += Tick;
            OnTick();
        }
    }

    public override void UpdateHasAbility()
    {
        base.UpdateHasAbility();
        _nextTickTime = Clock.Time + Tick;
    }

    public override void PlayerRevive()
    {
        base.PlayerRevive();
        _nextTickTime = Clock.Time + Tick;
    }

    protected abstract void OnTick();
}
