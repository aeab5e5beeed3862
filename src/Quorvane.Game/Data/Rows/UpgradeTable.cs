/*
 * Describes one upgrade by its price, limit and gain, from which the currency and the price are
 * derived on each read. Initialize replaces the level limit of a soul upgrade with the game-wide
 * constant, so it needs the SystemTable rows to be loaded.
 */
namespace Quorvane.Game.Data.Rows;

/// <summary>A permanent upgrade. Each level costs one base price more, up to <see cref="MaxCost"/>.</summary>
public sealed class UpgradeTable : TableBase
{
    public enum CategoryType
    {
        Upgrade,
        SoulUpgrade,
    }

    public enum UpgradeType
    {
        APRate,
        CriticalRate,
        HPRate,
        ExpRate,
        Smith1,
        Smith2,
        Smith3,
        Smith4,
        ChargeCoolRate,
        /// <summary>
        /// Equals 9, the number of kinds before it, as long as it stays last.
        /// </summary>
        Max,
    }

    public CategoryType Category { get; set; }
    public UpgradeType Type { get; set; }

    /// <summary>Percent gained per level.</summary>
    public EncryptFloat Value { get; set; }

    public EncryptInt MaxLevel { get; set; }
    public EncryptInt Gem { get; set; }
    public EncryptInt Gold { get; set; }
    public EncryptInt MaxCost { get; set; }

    /// <summary>
    /// Gem 0 and Gold 500 give 500, with IsGold true; Gem 20 and Gold 0 give 20, with IsGold false.
    /// </summary>
    public int Cost => Math.Max(Gem.Value, Gold.Value);
    public bool IsGold => Gold.Value > 0;
    /// <summary>
    /// The range test needs Smith1 to Smith4 to stay adjacent and in this order.
    /// </summary>
    public bool IsSmithType => Type is >= UpgradeType.Smith1 and <= UpgradeType.Smith4;

    public override void Initialize()
    {
        if (Category == CategoryType.SoulUpgrade)
        {
            MaxLevel = new EncryptInt(TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.MaxSoulLevel));
        }
    }
}
