namespace Quorvane.Game.Battle.Stages;

/// <summary>The root of a playing field: it knows the area in which fighters walk and appear.</summary>
/// <param name="stageArea">A trigger, or a disabled collider: the walls are what keeps fighters in.</param>
public abstract class StageBase(BoxCollider stageArea) : Component
{
    private const float ArenaShare = 0.3f;
    private const float SpawnShare = 0.8f;
    private const int SpawnTries = 10;
    private const float ApproachRadius = 22.5f;
    private const int ApproachTries = 3;

    public StageTable StageTable { get; private set; } = null!;

    public Bounds StageBounds { get; private set; }

    /// <summary>The part of the area, clear of its edges, in which things appear.</summary>
    public Bounds SpawnBounds => StageBounds with { Size = StageBounds.Size * SpawnShare };

    public virtual void Initialize(StageTable stageTable, bool isPVP)
    {
        StageTable = stageTable;
        if (isPVP)
        {
            stageArea.Size *= ArenaShare;
        }

        StageBounds = stageArea.Bounds;
    }

    /// <summary>
    /// A point of the spawn area within the radius, more often far than near; failing that, the centre.
    /// </summary>
    public Vector3 GetSpawnPosition(Vector3 center, float radius)
    {
        for (var i = 0; i < SpawnTries; i++)
        {
            var point = center.IgnoreZ() + Utility.RandomOnUnitSphere.ToVector3() * radius;
            if (SpawnBounds.Contains(point))
            {
                return point;
            }
        }

        return center.IgnoreZ();
    }

    /// <summary>A point to walk to that keeps the foe in reach. With bad luck it lies outside the area.</summary>
    public Vector3 GetPointNear(BattleObject foe)
    {
        for (var tries = 1; ; tries++)
        {
            var point = foe.GetCenterPoint().IgnoreZ() + Chance.InsideUnitCircle.ToVector3() * ApproachRadius;
            if (tries == ApproachTries || StageBounds.Contains(point))
            {
                return point;
            }
        }
    }
}
