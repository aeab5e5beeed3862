namespace Quorvane.Game.Seeds.Spend;

/// <summary>A healing potion. Its row gives the percentage healed.</summary>
public sealed class SeedHP : SeedPotion
{
    protected override void Drink() => Heal(PercentOfMaxHP(SeedTable.Parameter));
}
