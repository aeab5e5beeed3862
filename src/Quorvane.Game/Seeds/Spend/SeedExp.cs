/*
 * Gives experience when the Throw of SeedPotion calls Drink.
 */
namespace Quorvane.Game.Seeds.Spend;

/// <summary>The experience potion.</summary>
public sealed class SeedExp : SeedPotion
{
    protected override void Drink() => GiveExp();
}
