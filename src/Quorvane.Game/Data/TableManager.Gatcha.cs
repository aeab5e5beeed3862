namespace Quorvane.Game.Data;

// The draws behind merging two top-grade seeds and behind crafting a weapon.
public sealed partial class TableManager
{
    private const int Certain = 100;

    private readonly RateTable _seedGatchaWeaponGradeRate = new();
    private int _seedBlazeGoldRate;
    private int _seedGoldRate;
    private int _seedBlazeStoneBonusRate;
    private int _seedGoldBonusRate;

    /// <summary>The percentages with which a crafted weapon has grade 1 to 5.</summary>
    public float[] SeedGatchaWeaponGradeRate { get; private set; } = [];

    /// <summary>A potion, book or stone of grade 1, or null when the merge pays currency instead.</summary>
    public SeedTable? GetSeedGatcha() => Roll(_seedBlazeGoldRate) ? null : _gatchaSeeds.RandomPick();

    public bool IsSeedGold() => Roll(_seedGoldRate);

    public bool IsSeedBlazeStoneBonus() => Roll(_seedBlazeStoneBonusRate);

    public bool IsSeedGoldBonus() => Roll(_seedGoldBonusRate);

    /// <summary>Draws the grade of a crafted weapon.</summary>
    public int GetSeedGatchaWeaponGrade() =>
        _seedGatchaWeaponGradeRate.Find(Utility.Random(0f, _seedGatchaWeaponGradeRate.Total));

    public void UpdateSeedGatchaWeaponGrade() => SetSeedGatchaWeaponGrade(
        UpgradeValue(UpgradeTable.UpgradeType.Smith1),
        UpgradeValue(UpgradeTable.UpgradeType.Smith2),
        UpgradeValue(UpgradeTable.UpgradeType.Smith3),
        UpgradeValue(UpgradeTable.UpgradeType.Smith4));

    /// <summary>Each value is the percentage of crafts that have at least two, three, four and five stars.</summary>
    public void SetSeedGatchaWeaponGrade(float smith1, float smith2, float smith3, float smith4)
    {
        SeedGatchaWeaponGradeRate = [Certain - smith1, smith1 - smith2, smith2 - smith3, smith3 - smith4, smith4];
        SortSeedGatchaWeaponGrade();
    }

    private void SortSeedGatchaWeaponGrade() =>
        _seedGatchaWeaponGradeRate.Fill(SeedGatchaWeaponGradeRate.Select((rate, index) => (index + 1, rate)));

    private static bool Roll(int percent) => Utility.Random(0, Certain) < percent;
}
