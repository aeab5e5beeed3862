using Quorvane.Tools.Autoplay;

namespace Quorvane.Tools.Windowed;

/// <summary>What the player has on the main stage, as a line to compare. It is printed when the game quits.</summary>
internal sealed class Belongings : Component
{
    public const string Left = "left:";
    public const string Found = "found:";

    public static string Describe()
    {
        var (save, seeds) = (Sight.Save, SeedManager.Instance);

        // Embers turn into stones as the gauge fills, so only their sum stays the same.
        var stoneCost = Sight.Tables.GetSystemValueInt(SystemTable.ValueType.EmberStoneCost);
        var embers = save.EmberStone.Value * stoneCost + save.Ember.Value;
        return $"level {ExpManager.Instance.Level}, stage {save.StageLevel.Value}, {save.Gem.Value} gems, "
            + $"{save.Gold.Value} gold, {save.BlazeStone.Value} blaze, "
            + $"{embers} embers, weapon {Sight.Hero.Weapon!.WeaponTable.ID}, "
            + $"seeds {List(seeds.GetSeeds())}, smithy {List(seeds.GetSmithSeeds())}";
    }

    protected override void OnQuit() => Console.WriteLine($"{Left} {Describe()}");

    private static string List(List<SeedBase> seeds) =>
        $"[{string.Join(' ', seeds.Select(seed => seed.SeedTable.ID).Order())}]";
}
