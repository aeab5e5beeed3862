namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Chooses among the rows of a list that sells levels.</summary>
public static class Offers
{
    /// <summary>Null at the highest level.</summary>
    public static Price? NextLevel(UpgradeTable row, int level) =>
        level < row.MaxLevel.Value ? Price.OfNextLevel(row, level) : null;

    /// <summary>The place of the lowest price that can be spared, if there is one.</summary>
    public static int? Cheapest(IEnumerable<Price?> prices) =>
        prices.Index()
            .Where(offer => offer.Item is { } price && Budget.CanSpare(price))
            .OrderBy(offer => offer.Item!.Value.Amount)
            .Select(offer => (int?)offer.Index)
            .FirstOrDefault();
}
