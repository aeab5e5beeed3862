namespace Quorvane.Game.Skills.OnHit;

/// <summary>An on-hit skill that heals the player, and then rests for a cool time.</summary>
public abstract class LifeStealSkill(EffectId look) : OnHitSkill
{
    private float _lastActiveTime;

    private float HPRate => GetParameter(1);
    private float CoolTime => GetParameter(2);

    public override void Initialize(object owner)
    {
        base.Initialize(owner);
        _lastActiveTime = float.NegativeInfinity;
    }

    protected override bool CanFire(BattleObject victim) => Clock.Time >= _lastActiveTime + CoolTime;

    protected override void Fire(BattleObject victim)
    {
        _lastActiveTime = Clock.Time;
        Player.DrinkLife(HPRate, look, this);
    }
}
