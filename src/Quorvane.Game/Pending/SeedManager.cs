/*
 * Accepts seeds and save data without keeping them, and reports that there is always room for
 * more.
 */
namespace Quorvane.Game.Seeds;

public sealed class SeedManager : ExistSingleton<SeedManager>
{
    public bool IsSeedFull => false;
    public void DeploySeed(int seedID) { }
    public void AddRandomSeedCount(int count) { }
    public void ApplySaveData(List<AccountSaveSeed.SeedData> seeds, List<AccountSaveSeed.SeedWeaponData> weapons) { }
    /// <summary>
    /// Returns null for every request, so callers must cope with getting no weapon.
    /// </summary>
    public SeedWeapon? DeploySeed(int seedID, Vector3? position, bool showEffect, bool playSound) => null;
    public void GetSaveData(List<AccountSaveSeed.SeedData> seeds, List<AccountSaveSeed.SeedWeaponData> weapons) { }
}
