namespace Quorvane.Game.Battle.AI;

/// <summary>Walks a hero from one point to the next. The running mode picks the points.</summary>
public sealed class AIPlayer : AIUnit
{
    private const float ShortestWalk = 0.5f;
    private const float LongestWalk = 2;

    private Vector3 _destination;
    private float _nextPointTime;

    /// <summary>Leaves the walking to whoever steers the hero by hand.</summary>
    public bool IsSteered { get; set; }

    public void SetNextPoint()
    {
        _destination = UnitManager.Instance.Mode?.GetPlayerMovePoint((Player)OwnerUnit) ?? _destination;
        _nextPointTime = Clock.Time + Chance.Range(ShortestWalk, LongestWalk);
    }

    protected override IEnumerator Normal()
    {
        yield return null;
        SetNextPoint();
        while (IsContinue(AIState.Normal))
        {
            if (OwnerUnit.IsAlive && !IsSteered)
            {
                Walk();
            }

            yield return null;
        }

        OwnerUnit.MoveStop(isCompletely: true);
    }

    private void Walk()
    {
        var way = _destination - Transform.Position;
        OwnerUnit.Move(way.Normalized());
        if (_nextPointTime < Clock.Time || way.Length() < OwnerUnit.GetRadius())
        {
            SetNextPoint();
        }
    }
}
