namespace Quorvane.Game.Seeds.Spend;

/// <summary>The elixir: an experience potion and the largest healing potion in one.</summary>
public sealed class SeedExpLargeHP : SeedPotion
{
    protected override void Drink()
    {
        var amount = PercentOfMaxHP(TableManager.Instance.LargeHPAmount);
        GiveExp();
        Heal(amount);
    }
}
