/*
 * Gathers the refresh calls and anchor positions of the world UI behind one instance.
 * AutoMergeManager places its effect at SeedButtonPosition, and FirstPlayHint points its hand at
 * the seed and smith buttons. The refresh methods return nothing, so callers cannot tell from them
 * whether the display changed.
 */
namespace Quorvane.Game.UI;

public sealed class UIGameWorld : DestroyableSingleton<UIGameWorld>
{
    public Vector3 SeedButtonPosition => default;
    public Vector3 BottomTopViewport => default;
    public void SetActive(bool isActive) { }
    public void Initialize() { }
    public void UpdateChangeWeapon() { }
    public void UpdateBigWavePoint() { }
    public void UpdateStageRewardNotice() { }
    public void UpdateCharacter() { }
    public void ShowLevelUp() { }
    public void UpdatePlayerAP() { }
    public void UpdateGem(bool isAnimated) { }
    public void UpdateGold(bool isAnimated) { }
    public void UpdateSoulUpgradeNoti() { }
    public void UpdateCatStone() { }
    public void UpdateWeaponTowerRewardNotice() { }
    public void ShowSoulLiberation(int group, int level) { }
    /// <summary>
    /// Hands over to SeedStage; no seed is bought in this method, nor a weapon forged in the next.
    /// </summary>
    public void OnClickAddSeed(bool playSound) => SeedStage.Instance.MoveSeedSpace();
    public void OnClickAddWeapon(bool playSound) => SeedStage.Instance.MoveSmithSpace();
    public Vector3 SmithButtonPosition => default;
    public Vector3 GoldPosition => default;
    public Vector3 SoulPosition => default;
    public void UpdateAutoMerge() { }
    public void UpdatePlayerExp() { }
    public void UpdatePlayerLevel(bool isLevelUp) { }
    public void ShowSeedSpendNoti(bool isShown) { }
    public void ShowSkillItemEvent(AccountSaveSeed.SeedSkill skill) { }
}
