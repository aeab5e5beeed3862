namespace Quorvane.Tools.Autoplay;

/// <summary>How the autoplayer shares out what it earns.</summary>
public static class Budget
{
    /// <summary>Gems are saved up for characters: anything else may cost only a small part of them.</summary>
    private const int SmallPart = 12;

    public static bool CanSpareGems(int price) => Sight.Save.Gem.Value >= (long)price * SmallPart;

    public static bool CanSpare(Price price) => price.IsGold ? price.IsAffordable : CanSpareGems(price.Amount);
}
