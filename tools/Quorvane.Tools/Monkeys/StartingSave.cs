using Quorvane.Tools.Autoplay;
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Monkeys;

/// <summary>How far a player has come when the monkey takes over.</summary>
/// <param name="Progress">From 0 for a newcomer to 1 for a player at every cap.</param>
/// <param name="Wealth">Of each currency.</param>
public sealed record StartingSave(string Name, float Progress, int WeaponGrade, int Wealth)
{
    private const int WeaponsOnBoard = 14;
    private const int OpenPrizes = 3;

    public static IReadOnlyList<StartingSave> All { get; } =
    [
        new("new", 0, 0, 0),
        new("early", 0.018f, 4, 150),
        new("middle", 0.04f, 5, 3_000),
        new("late and poor", 0.14f, 10, 10),
        new("late and rich", 0.5f, 16, 5_000_000),
        new("at every cap", 1, 16, int.MaxValue),
    ];

    /// <summary>Turns a new game into this one, and loads it as a returning player would.</summary>
    public void ApplyTo(TestGame game, Dice dice)
    {
        if (Progress == 0)
        {
            return;
        }

        var tables = Sight.Tables;
        var level = ShareOf(tables.MaxPlayerLevel);
        var groups = tables.GetTableArray<SoulTable>().Select(soul => soul.ID).ToList();
        game.SaveHero(level, dice.Pick(groups) + WeaponGrade);
        Sight.Save.SetStageLevel(Progress == 1 ? tables.MaxStageLevel : level);
        Sight.Save.SetStageLevelReward(LastClaimed(Sight.Save.StageLevel.Value));
        Climb(groups);
        FillWallet();
        for (var i = 0; i < WeaponsOnBoard; i++)
        {
            SeedManager.Instance.DropWeapon(dice.Pick(groups) + WeaponGrade - dice.Between(0, 1), level);
        }

        game.QuitAndRelaunch(TimeSpan.FromDays(1));
        game.PlayUntilMainStage();
    }

    /// <summary>A list opens at its first open prize, and the next challenge should be in sight from there.</summary>
    private static int LastClaimed(int reached) => Math.Max(0, reached - OpenPrizes);

    private int ShareOf(int most) => Math.Max(1, (int)(most * Progress));

    private void Climb(List<int> groups)
    {
        var (tables, towers) = (Sight.Tables, Sight.Accounts.AccountSaveTower);
        towers.SetInfinityClearLevel(ShareOf(tables.GetSystemValueInt(SystemTable.ValueType.InfinityTowerMaxLevel)));
        towers.SetInfinityLevelReward(LastClaimed(towers.InfinityLevel.Value));
        towers.SetPVPWinCount(ShareOf(tables.GetSystemValueInt(SystemTable.ValueType.MaxPVPWin)));
        var soulLevel = ShareOf(tables.GetSystemValueInt(SystemTable.ValueType.MaxSoulLevel));
        foreach (var group in groups.Take(ShareOf(groups.Count)))
        {
            towers.SetWeaponClearLevel(group, ShareOf(tables.MaxWeaponTowerLevel));
            towers.SetWeaponLevelReward(group, LastClaimed(towers.GetWeaponClearLevel(group)));
            Sight.Accounts.AccountSaveSoul.SetSoulLevel(group, soulLevel);
        }
    }

    private void FillWallet()
    {
        Sight.Save.AddGem(Wealth);
        Sight.Save.AddGold(Wealth);
        Sight.Save.AddBlazeStone(Wealth);
        Sight.Save.AddSoulStone(Wealth);
    }
}
