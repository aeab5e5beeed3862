namespace Quorvane.Game.Souls;

/// <summary>A soul that shows up to one side of a foe, facing it.</summary>
public abstract class AmbushSoul(EffectId body, float activeTime) : Soul(body, activeTime)
{
    /// <summary>How far to the side of its prey it stands.</summary>
    public const float AttackDistance = 10;

    private const float TargetDistance = 25;

    /// <summary>Shows the soul beside the first listed foe near the owner, and answers where that foe is.</summary>
    protected Vector3 AppearBesidePrey()
    {
        var prey = FindPrey() ?? GetSpawnPosition();
        var isOnTheRight = Chance.Value < 0.5f;
        Appear(prey + Vector3.UnitX * (isOnTheRight ? AttackDistance : -AttackDistance), flip: !isOnTheRight);
        return prey;
    }

    private Vector3? FindPrey()
    {
        foreach (var foe in UnitManager.Instance.GetEnemys(Owner.Team))
        {
            if (Owner.GetCenterPoint().DirectionIgnoreZ(foe.GetCenterPoint()).Length() < TargetDistance)
            {
                return foe.GetCenterPoint().IgnoreZ();
            }
        }

        return null;
    }
}
