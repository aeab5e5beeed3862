namespace Quorvane.Game.DevTools.Sandbox.Staging;

/// <summary>One stage of the sandbox, dressed as a land of the game.</summary>
/// <param name="Monsters">The names of their figures; the boss comes last.</param>
internal sealed record SandboxLand(int Stage, string Name, Color Fog, Color Accent, params string[] Monsters)
{
    /// <summary>The sandbox's view is half as wide as the battle's, for which the art is drawn.</summary>
    public const float ArtScale = 0.5f;

    public static IReadOnlyList<SandboxLand> All { get; } =
    [
        new(0, "Meadow", Color.Hex(0x145a50, 0.7f), Palette.Green, "Slime", "Bat", "Toadstool", "BossToadstool"),
        new(1, "Dunes", Color.Hex(0xb4502c, 0.6f), Palette.Gold, "Scarab", "Cobra", "Mummy", "BossScorpion"),
        new(2, "Frost", Color.Hex(0x4060b8, 0.6f), Palette.Blue, "Snowball", "Penguin", "IceCube", "BossYeti"),
        new(3, "Marsh", Color.Hex(0x20184c, 0.8f), Palette.Violet, "Frog", "Ghost", "Pumpkin", "BossReaper"),
        new(4, "Cavern", Color.Hex(0x141038, 0.8f), Palette.Gem, "Gazer", "Spider", "Snail", "BossGolem"),
        new(5, "Volcano", Color.Hex(0x4c0c1c, 0.8f), Palette.Ember, "Imp", "Cinder", "Bomb", "BossDragon"),
    ];

    /// <summary>The scale at which its things look their usual size, in the world as shrunk as it is by then.</summary>
    public Vector3 Scale =>
        new(Enumerable.Range(1, Stage).Aggregate(ArtScale, (scale, stage) => scale / TestController.ShrinkTo(stage)));

    public Sprite Sprite(string name) => Assets.Sprite($"Stage{Name}", name);

    public string PathOf(string thing) => $"Sandbox/{Name}/{thing}";

    public void Register(string thing, Action<SceneObject> build) => TemplateRegistry.Register(PathOf(thing), root =>
    {
        root.Transform.LocalScale = Scale;
        build(root);
    });
}
