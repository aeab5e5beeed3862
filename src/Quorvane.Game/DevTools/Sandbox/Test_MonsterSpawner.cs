/*
 * Places things around the hero's current position, inside the world container so that they shrink
 * with it. KeepSpawning adds one monster per delay while spawning is on, and TestController turns
 * that off during a stage change, then sets the new stage and asks for props, grounds and a burst.
 * Monsters land in a ring around the hero, while props and grounds are strewn over a grid. The
 * stage indexes monsterGroup, so there must be a group for every stage reached.
 */
namespace Quorvane.Game.DevTools.Sandbox;

/// <summary>Surrounds the sandbox's hero with monsters, props and patches of ground.</summary>
public sealed class Test_MonsterSpawner : Component
{
    private const int BurstSize = 40;
    private const float BossMinRadius = 25;
    private const float BossMaxRadius = 30;
    private const int PropPasses = 3;
    private const float PropSizeSpread = 0.2f;
    private const float GroundSizeSpread = 0.5f;
    private const int CellsPerSide = 3;

    /// <summary>The eight cells around the hero's own.</summary>
    private static readonly Vector2[] _cells =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(-1, 1), new(-1, -1), new(1, 1), new(1, -1)];

    /// <summary>One for each stage.</summary>
    public required MonsterGroup[] monsterGroup;
    public required Transform player;
    public required Transform worldContainer;
    public float minRadius;
    public float maxRadius;

    // Each pair is the width and the height of the three-by-three grid in which those things are strewn.
    public float minRadiusProp1 = 10;
    public float maxRadiusProp1 = 40;
    public float minRadiusGround1 = 10;
    public float maxRadiusGround1 = 20;

    public float spawnDelay;
    public bool spawning;
    public int stage;

    private Vector2 Origin => player.Position.ToVector2();

    /// <summary>
    /// Angle and distance are each picked evenly, so points lie more densely near the inner edge
    /// than the outer one.
    /// </summary>
    public static Vector2 RandomPointInAnnulus(Vector2 origin, float minRadius, float maxRadius) =>
        origin + Angles.Direction(Chance.Range(0f, 360f)) * Chance.Range(minRadius, maxRadius);

    public static Vector2 RandomPointInQuad(Vector2 origin, float width, float height) =>
        origin + new Vector2((Chance.Value - 0.5f) * width, (Chance.Value - 0.5f) * height);

    public void SpawnMonster(string template, float radiusScale = 1) =>
        Spawn(template, RandomPointInAnnulus(Origin, minRadius * radiusScale, maxRadius * radiusScale));

    public void BurstSpawner(int groupStage)
    {
        for (var i = 0; i < BurstSize; i++)
        {
            SpawnMonster(monsterGroup[groupStage].PickMonster());
        }
    }

    /// <summary>
    /// The flag is set as soon as the monster is placed, because its OnStarted multiplies health
    /// and experience by it.
    /// </summary>
    public void SpawnBoss() =>
        Spawn(monsterGroup[stage].monsters[^1], RandomPointInAnnulus(Origin, BossMinRadius, BossMaxRadius))
            .isBoss = true;

    public void SpawnProps() => SpawnRectProp(minRadiusProp1, maxRadiusProp1, index: 0, PropPasses);

    public void SpawnRectProp(float width, float height, int index, int passes)
    {
        var props = monsterGroup[stage].props;
        // A stage without props skips the loop, so props[index] is never read from an empty array.
        // Three passes over eight cells give 24 props.
        for (var pass = 0; props.Length > 0 && pass < passes; pass++)
        {
            Strew(props[index], new Vector2(width, height), PropSizeSpread);
        }
    }

    public void SpawnGrounds(int groupStage)
    {
        var grounds = monsterGroup[groupStage].grounds;
        // The halving drops the remainder: stages 0 and 1 get one pass of 8 patches, stages 2 and
        // 3 get two, and stage 5 gets three. Each pass uses one template for all its cells.
        for (var pass = 0; grounds.Length > 0 && pass <= groupStage / 2; pass++)
        {
            var template = grounds[Chance.Range(0, grounds.Length)];
            Strew(template, new Vector2(minRadiusGround1, maxRadiusGround1), GroundSizeSpread);
        }
    }

    protected override void OnStarted()
    {
        StartRoutine(KeepSpawning());
        SpawnProps();
        SpawnGrounds(stage);
    }

    private IEnumerator KeepSpawning()
    {
        while (true)
        {
            // While spawning is off the loop goes on waiting, so it picks up again without being
            // restarted.
            if (spawning)
            {
                SpawnMonster(monsterGroup[stage].PickMonster());
            }

            yield return WaitSecondPool.Get(spawnDelay);
        }
    }

    private Test_MonsterController Spawn(string template, Vector2 point)
    {
        var monster = Spawning.Place(template, point.ToVector3(), worldContainer).Require<Test_MonsterController>();
        // The monster needs the container later, to put its hit effects, crystal and portal into
        // the same shrinking world.
        monster.worldContainer = worldContainer;
        return monster;
    }

    private void Strew(string template, Vector2 area, float sizeSpread)
    {
        // An area of 10 by 40 gives cells of about 3.3 by 13.3. The cell (1, 0) is then centred
        // 3.3 to the hero's right, and the middle cell, where he stands, stays empty.
        var cellSize = area / CellsPerSide;
        foreach (var cell in _cells)
        {
            var point = RandomPointInQuad(Origin + cell * cellSize, cellSize.X, cellSize.Y);
            // A spread of 0.2 gives scales from 0.8 to 1.2, and one of 0.5 gives 0.5 to 1.5.
            Spawning.Place(template, point.ToVector3(), worldContainer, Chance.Range(1 - sizeSpread, 1 + sizeSpread));
        }
    }

    /// <summary>The paths of one stage's templates. The last of the monsters is its boss.</summary>
    public sealed record MonsterGroup(string[] monsters, string[] props, string[] grounds)
    {
        /// <summary>Any but the boss, unless there is no other.</summary>
        public string PickMonster() => monsters[Chance.Range(0, monsters.Length - 1)];
    }
}
