using static Quorvane.Game.Accounts.Saves.AccountSaveSeed;

namespace Quorvane.Game.Seeds;

public sealed partial class SeedManager
{
    /// <summary>The board stands empty for a frame before it is filled, and must not be saved in that frame.</summary>
    public bool IsSaveDataApplied { get; private set; }

    /// <summary>Refills both lists from the board. Positions are not kept.</summary>
    public void GetSaveData(List<SeedData> saveSeedDatas, List<SeedWeaponData> saveSeeds)
    {
        saveSeedDatas.Clear();
        saveSeedDatas.AddRange(_deployedSeeds
            .CountBy(seed => seed.SeedTable.ID)
            .Select(kind => new SeedData(kind.Key, kind.Value)));
        saveSeeds.Clear();
        saveSeeds.AddRange(_deployedSmithSeeds.Cast<SeedWeapon>().Select(weapon => weapon.ToData()));
    }

    /// <summary>Puts the saved seeds on the board, leaving out any that the game no longer has.</summary>
    public void ApplySaveData(IEnumerable<SeedData> seedDatas, IEnumerable<SeedWeaponData> seedWeaponDatas)
    {
        foreach (var data in seedDatas)
        {
            var left = data.Count;
            while (left > 0 && PlaceQuietly(data.SeedID) is not null)
            {
                left--;
            }
        }

        foreach (var data in seedWeaponDatas)
        {
            (PlaceQuietly(data.SeedID) as SeedWeapon)?.SetData(data);
        }

        IsSaveDataApplied = true;
    }

    private SeedBase? PlaceQuietly(int seedID) => Place(seedID, position: null, showEffect: false, playSound: false);
}
