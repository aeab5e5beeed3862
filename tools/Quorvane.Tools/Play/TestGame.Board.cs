namespace Quorvane.Tools.Play;

public sealed partial class TestGame
{
    private const double SettleSeconds = 0.8;

    /// <summary>The seed area's live list, oldest first.</summary>
    public List<SeedBase> Board => SeedManager.Instance.GetSeeds();

    /// <summary>The smith area's weapons as they are now, oldest first.</summary>
    public List<SeedWeapon> Smithy => [.. SeedManager.Instance.GetSmithSeeds().Cast<SeedWeapon>()];

    /// <summary>A quiet main stage with these seeds at rest on the board, showing the area of the first.</summary>
    public static TestGame WithBoard(int[] seedIDs, TestGameOptions? options = null) =>
        Start((options ?? new TestGameOptions()) with { FirstScene = nameof(SceneType.Title) }, game =>
        {
            game.PlayUntilMainStage();
            game.Quiet();
            game.SetBoard(seedIDs);
        });

    /// <summary>Where a point of the board is on the screen.</summary>
    public static Vector2 OnScreen(Vector3 boardPoint) => SeedStage.Instance.SeedCamera.WorldToScreen(boardPoint);

    public static Vector2 OnScreen(SeedBase seed) => OnScreen(seed.Transform.Position);

    /// <summary>Replaces everything in both areas, lets it come to rest, and shows the first seed's area.</summary>
    public void SetBoard(params int[] seedIDs)
    {
        var manager = SeedManager.Instance;
        Board.Concat(Smithy).ToList().ForEach(manager.RemoveDeploySeed);
        var seeds = Array.ConvertAll(seedIDs, id => manager.DeploySeed(id, null, showEffect: false, playSound: false)
            ?? throw new ArgumentException($"There is no seed {id}.", nameof(seedIDs)));
        ShowArea(isSmith: seeds is [{ IsSmithSeed: true }, ..]);
        Play(SettleSeconds);
    }

    /// <summary>Turns the board to an area, as its button does, without buying anything.</summary>
    public void ShowArea(bool isSmith)
    {
        if (isSmith && SeedStage.Instance.SpaceValue != SeedStage.Space.Smith)
        {
            UIGameWorld.Instance.OnClickAddWeapon(playSound: false);
        }
        else if (!isSmith && SeedStage.Instance.SpaceValue != SeedStage.Space.Seed)
        {
            UIGameWorld.Instance.OnClickAddSeed(playSound: false);
        }
    }

    public void Drag(SeedBase seed, SeedBase onto)
    {
        PickUp(seed);
        Glide(OnScreen(onto));
        Release();
    }

    /// <summary>Drags the seed up into the battle and lets go.</summary>
    public void Throw(SeedBase seed)
    {
        PickUp(seed);
        Glide(Display.Size * new Vector2(0.5f, 0.65f));
        Release();
    }

    /// <summary>Presses on the seed, and fails if the game does not hand it over.</summary>
    public void PickUp(SeedBase seed)
    {
        Press(OnScreen(seed));
        if (SeedStageInput.Instance.GetDraggingSeed() != seed)
        {
            Release();
            throw new InvalidOperationException($"Pressing on {seed.SceneObject} did not pick it up.");
        }
    }
}
