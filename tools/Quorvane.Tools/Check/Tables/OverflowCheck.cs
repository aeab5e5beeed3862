/*
 * Estimates the largest numbers the game can reach when everything is at its cap, and reports
 * those above a fixed limit. Run combines the extremes of the weapon, upgrade, soul and system
 * tables for the hero, then does the same for the bosses of three modes. The sums are done in
 * double, so that an excessive result is seen as it is instead of wrapping around. The tables must
 * be loaded and must have rows, since Max fails on an empty one.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;
using UpgradeType = Quorvane.Game.Data.Rows.UpgradeTable.UpgradeType;

namespace Quorvane.Tools.Check.Tables;

/// <summary>At the level caps, every hit, health bar and price still fits a 32-bit number.</summary>
internal sealed class OverflowCheck(CheckReport report) : ContentCheck(report)
{
    /// <summary>
    /// This lies a little below the largest int, 2,147,483,647, which leaves a margin.
    /// </summary>
    private const double Limit = 2_000_000_000;

    // Room for a skill's rate, a buff and a critical hit on top of the attack power.
    private const double HitFactor = 50;

    // A heal is the maximum health times a percentage, divided afterwards.
    private const double HealFactor = 100;

    public override void Run()
    {
        // A rate below 1 counts as 1, and the cast comes before the product so that it is made in
        // double.
        var weaponAP = Rows<WeaponTable>().Max(
            weapon => (double)Math.Max(weapon.APRate.Value, 1) * Tables.GetWeaponAPCoefficientByGrade(weapon.Grade));
        var heroAP = Growth(UpgradeType.APRate)
            * ((Tables.MaxPlayerLevel * ValueOf(Constant.PlayerAPCoefficient)) + (Tables.MaxWeaponLevel * weaponAP));
        Expect("the hero's strongest hit", heroAP * HitFactor);
        Expect("the hero's heal", Growth(UpgradeType.HPRate) * ValueOf(Constant.PlayerHP) * HealFactor);
        Expect("the hero's health in a duel", heroAP * Growth(UpgradeType.HPRate));
        Expect("a soul's hit", Rows<SoulTable>().Max(row => row.APCoefficient.Value * HitFactor * Tables.MaxSoulLevel));
        // Adding 1.0 turns the product into a double: a cost of 100 with 50 levels gives 5,100.
        Expect("an upgrade's price", Rows<UpgradeTable>().Max(row => row.Cost * (row.MaxLevel.Value + 1.0)));

        CheckMonsters("main-stage", Tables.MaxStageLevel, 1, Constant.MonsterAPCoefficient);
        CheckMonsters(
            "infinity-tower", Tables.MaxInfinityTowerLevel + 1,
            ValueOf(Constant.InfinityTowerHPCoefficient), Constant.InfinityTowerAPCoefficient);
        CheckMonsters(
            "weapon-tower", Tables.MaxWeaponTowerLevel * Tables.WeaponGroups.Length,
            ValueOf(Constant.WeaponTowerHPCoefficient), Constant.WeaponTowerAPCoefficient);
    }

    /// <summary>
    /// The factor at the level cap: 2% per level over 50 levels gives 1 + 1 = 2. Without a matching
    /// row it is 1.
    /// </summary>
    private static double Growth(UpgradeType type) =>
        1 + Rows<UpgradeTable>().Where(row => row.Type == type && row.Category == UpgradeTable.CategoryType.Upgrade)
            .Sum(row => row.Value.Value * row.MaxLevel.Value / 100.0);

    private static double Largest(params Constant[] constants) => constants.Max(ValueOf);

    /// <summary>
    /// The largest health and the largest attack may come from different kinds of boss, so the
    /// estimate can exceed what a single boss has.
    /// </summary>
    private void CheckMonsters(string mode, int level, double hpCoefficient, Constant apCoefficient)
    {
        var hp = Largest(Constant.BossMonsterHP, Constant.EliteBossMonsterHP, Constant.FinalBossMonsterHP);
        var ap = Largest(Constant.BossMonsterAP, Constant.EliteBossMonsterAP, Constant.FinalBossMonsterAP);
        Expect($"a {mode} boss's health", level * hpCoefficient * hp);
        Expect($"a {mode} boss's hit", ((level * ValueOf(apCoefficient)) + 1) * ap * ValueOf(Constant.CriDamMax));
    }

    /// <summary>
    /// Problems are filed under the system table, even when the number comes from another one.
    /// </summary>
    private void Expect(string what, double largest) =>
        Report.Expect<SystemTable>(largest <= Limit, $"{what} can reach {largest:N0}, which overflows");
}
