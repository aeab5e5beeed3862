namespace Quorvane.Game.Seeds;

/// <summary>Owns every seed on the board. Whatever adds or removes one goes through here.</summary>
public sealed partial class SeedManager : ExistSingleton<SeedManager>
{
    public const string TemplateFolder = "Seed";

    private const int RandomSeedKinds = 4;
    private const int DepthSteps = 50;
    private const float DepthStep = 0.01f;

    /// <summary>How many idle seeds of a kind in play outlast a stage: enough for its next few merges.</summary>
    private const int IdleSeedsKept = 2;

    private readonly SimplePool<int, SeedBase> _seedPool;
    private readonly List<SeedBase> _deployedSeeds = [];
    private readonly List<SeedBase> _deployedSmithSeeds = [];
    private SeedStage _seedStage = null!;
    private int _maxSeedCount;
    private int _maxSmithSeedCount;
    private float _lastRelease;

    public SeedManager() => _seedPool = new() { CreateDelegate = CreateSeed };

    public bool IsSeedFull => _deployedSeeds.Count >= _maxSeedCount;

    public bool IsSmithSeedFull => _deployedSmithSeeds.Count >= _maxSmithSeedCount;

    /// <summary>A random point on the edge of an area.</summary>
    public static Vector3 GetNewSeedPosition(bool isSmithSeed = false)
    {
        var bounds = SeedStage.Instance.GetBounds(isSmithSeed);
        var isOnSide = Utility.RandomValue < 0.5f;
        var edge = Utility.RandomValue < 0.5f ? bounds.Min : bounds.Max;
        var along = Vector3.Lerp(bounds.Min, bounds.Max, Utility.RandomValue);
        var depth = Utility.Random(0, DepthSteps) * DepthStep;
        return isOnSide ? new Vector3(edge.X, along.Y, depth) : new Vector3(along.X, edge.Y, depth);
    }

    /// <summary>The seed area's live list, oldest first.</summary>
    public List<SeedBase> GetSeeds() => _deployedSeeds;

    /// <summary>The smith area's live list, oldest first.</summary>
    public List<SeedBase> GetSmithSeeds() => _deployedSmithSeeds;

    public List<SeedBase> GetAreaSeeds(bool isSmithSeed) => isSmithSeed ? _deployedSmithSeeds : _deployedSeeds;

    public void Precache(int seedID, int count = 1) => _seedPool.PreCache(seedID, count);

    /// <summary>
    /// Lets go of the idle seeds beyond a few of each kind, and of all that have lain idle since the last call. The
    /// kinds change as the grades climb, and a pool that kept every seed ever put back would grow until the scene is
    /// loaded again.
    /// </summary>
    public void ReleaseIdleSeeds()
    {
        _seedPool.DestroyIdle(IdleSeedsKept, returnedBefore: _lastRelease);
        _lastRelease = Clock.Time;
    }

    /// <summary>
    /// Puts a seed on the board, whether or not there is room. With no position it slides in from an edge.
    /// Null when the game has no such seed.
    /// </summary>
    public SeedBase? DeploySeed(int seedID, Vector3? position = null, bool showEffect = true, bool playSound = true)
    {
        var seed = Place(seedID, position, showEffect, playSound);
        if (seed is not null)
        {
            MarkForSaving();
        }

        return seed;
    }

    /// <summary>Lays a gift in the middle of the smith area, silently, and whether or not there is room.</summary>
    public SeedWeapon? DropWeapon(int weaponID, int level)
    {
        if (DeploySeed(weaponID, SeedStage.SmithCenter, showEffect: false, playSound: false) is not SeedWeapon weapon)
        {
            return null;
        }

        weapon.Transform.LocalAngle = Utility.Random(0f, 360f);
        weapon.SetLevel(level);
        return weapon;
    }

    public void RemoveDeploySeed(SeedBase seed)
    {
        if (GetAreaSeeds(seed.IsSmithSeed).Remove(seed))
        {
            _seedPool.Enqueue(seed.SeedTable.ID, seed, isStay: true);
            seed.Clear();
            MarkForSaving();
        }
    }

    /// <summary>Merges two seeds into one at the destination's place.</summary>
    public void Merge(SeedBase source, SeedBase destination)
    {
        destination.Merge(source);
        RemoveDeploySeed(source);
    }

    /// <summary>Merges the oldest plain seed or weapon of the grade into its oldest partner, if any.</summary>
    public bool MergeOldestPair(SeedTable.SeedType type, int grade)
    {
        SeedBase? source = null;
        foreach (var seed in GetAreaSeeds(type == SeedTable.SeedType.Weapon))
        {
            if (source is not null && source.CanMergeWith(seed))
            {
                Merge(source, seed);
                return true;
            }

            if (source is null && seed.SeedTable.Type == type && seed.Grade == grade && seed.CanMerge)
            {
                source = seed;
            }
        }

        return false;
    }

    /// <summary>Adds plain seeds below the top grade, as many as there is room for.</summary>
    public void AddRandomSeedCount(int addCount)
    {
        var firstID = TableManager.Instance.FirstSeedID;
        for (var left = Math.Min(addCount, _maxSeedCount - _deployedSeeds.Count); left > 0; left--)
        {
            DeploySeed(Utility.Random(firstID, firstID + RandomSeedKinds));
        }
    }

    /// <summary>Promotes weapons of grades that the smith no longer crafts: they would find no partner.</summary>
    public void FixUpgradeIssues()
    {
        UpgradeTable.UpgradeType[] smithUpgrades =
            [UpgradeTable.UpgradeType.Smith1, UpgradeTable.UpgradeType.Smith2, UpgradeTable.UpgradeType.Smith3];
        for (var i = 0; i < smithUpgrades.Length; i++)
        {
            if (AccountManager.Instance.AccountSaveUpgrade.IsMaxUpgradeLevel(smithUpgrades[i]))
            {
                FixUpgrade(grade: i + 1);
            }
        }
    }

    public void FixUpgrade(int grade)
    {
        foreach (var old in _deployedSmithSeeds.FindAll(seed => seed.Grade == grade))
        {
            if (old.SeedTable.NextGradeSeed is { } next
                && DeploySeed(next.ID, old.Transform.Position, showEffect: false) is { } promoted)
            {
                promoted.Transform.Rotation = old.Transform.Rotation;
                promoted.SetLevel(old.Level.Value);
                RemoveDeploySeed(old);
            }
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _seedStage = SceneObject.Require<SeedStage>();
        _maxSeedCount = TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.MaxSeedSpawnCount);
        _maxSmithSeedCount = TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.MaxSeedWeaponSpawnCount);
    }

    private static void MarkForSaving() =>
        AccountManager.Instance.AccountSave.SetShouldSaveKey(AccountSave.SaveKey.Seed);

    private static bool Exists(int seedID) =>
        TableManager.Instance.GetTable<SeedTable>(seedID) is { } row
        && TemplateRegistry.Contains($"{TemplateFolder}/{row.Name}");

    private SeedBase CreateSeed(int seedID)
    {
        var row = TableManager.Instance.RequireTable<SeedTable>(seedID);
        var area = _seedStage.GetSpace(row.Type == SeedTable.SeedType.Weapon);
        var seed = TemplateRegistry.Instantiate($"{TemplateFolder}/{row.Name}", area.Transform).Require<SeedBase>();
        seed.OnCreate(row);
        return seed;
    }

    private SeedBase? Place(int seedID, Vector3? position, bool showEffect, bool playSound)
    {
        if (!Exists(seedID))
        {
            return null;
        }

        var seed = _seedPool.Dequeue(seedID);
        var neighbours = GetAreaSeeds(seed.IsSmithSeed);
        seed.Warp(position ?? GetNewSeedPosition(seed.IsSmithSeed));
        seed.Initialize(showEffect, playSound);
        if (position is null)
        {
            seed.SlideTo(FreeSpot.Near(seed.Transform.Position, _seedStage.GetBounds(seed.IsSmithSeed), neighbours));
        }

        neighbours.Add(seed);
        return seed;
    }
}
