/*
 * Receives updates for the game UI; SetSeedWeaponInfo accepts nulls, which SeedDrag passes when a
 * drag ends.
 */
namespace Quorvane.Game.UI;

public sealed class UIGame : DestroyableSingleton<UIGame>
{
    public void SetActive(bool isActive) { }
    public void Initialize() { }
    public void UpdateWeaponInfoAP() { }
    public void UpdateQuestProgress() { }
    public void SetSeedWeaponInfo(SeedWeapon? seed, Weapon? weapon) { }
    public void WeaponInfoFadeIn() { }
}
