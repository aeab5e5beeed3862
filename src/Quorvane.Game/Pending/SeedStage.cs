namespace Quorvane.Game.Seeds;

public sealed class SeedStage : PrefabSingleton<SeedStage>
{
    public Camera SeedCamera { get; } = null!;
}
