/*
 * Decides from the account and the tables which dots and accents are due, and switches them on or
 * off. The Has checks are static and work out their answer on call; the Update methods copy it to
 * the screen. Nothing here watches the save, so a mark stays as it was until its Update method
 * runs again. UpdateNotices sets the button dots as the screen opens; the soul accent is not among
 * them, because UpdateGem and UpdateGold refresh it.
 */
namespace Quorvane.Game.UI;

// The red dots and accents, and when each is due.
public sealed partial class UIGameWorld
{
    private static AccountSaveTower Towers => Accounts.AccountSaveTower;

    public static bool HasStageReward() => new StageTrack().HasUnclaimed;

    public static bool HasInfinityTowerReward() => new InfinityTowerTrack().HasUnclaimed;

    public static bool HasWeaponTowerReward() =>
        Tables.WeaponGroups.Exists(group => new WeaponTowerTrack(group).HasUnclaimed);

    public static bool HasPVPReward() => UIPopupPVP.HasReward();

    /// <summary>
    /// A tick of 0 keeps the dot off even while the flag is set.
    /// </summary>
    public static bool HasPVPDailyReward() => Towers.HasPVPDailyReward && Towers.PVPDayRewardTick != 0;

    public static bool HasLevelUpReward() => Accounts.AccountPlaying.HasLevelReward;

    public static bool HasTrialCharacter() => Tables.GetTableArray<CharacterTable>().Exists(character =>
        character.CharacterTrialTable is not null && Accounts.AccountSaveCharacter.CanCharacterTrial(character.ID));

    public static bool HasDailyCheckinReward() => Accounts.AccountSaveShop.GetDaysSinceLastCheckin() > 0;

    public void UpdateStageRewardNotice() => _stageReward.HasNotice = HasStageReward();

    public void UpdateInfinityTowerRewardNotice() => _infinityTower.HasNotice = HasInfinityTowerReward();

    public void UpdateWeaponTowerRewardNotice() => _weaponTower.HasNotice = HasWeaponTowerReward();

    public void UpdatePVPRewardNotice() => _pvp.HasNotice = HasPVPReward() || HasPVPDailyReward();

    public void UpdateCharacterNotice() => _character.HasNotice = HasLevelUpReward() || HasTrialCharacter();

    public void UpdateCheckinNotice() => _dailyCheckin.HasNotice = HasDailyCheckinReward();

    public void UpdateSoulUpgradeNoti() =>
        _soulAccent.SceneObject.SetActiveEx(Save.SoulStone.Value >= Tables.SoulBoxCost || HasAffordableSoulLevel());

    private static bool HasAffordableUpgrade() => Tables.GetTableArray<UpgradeTable>().Exists(static upgrade =>
        upgrade.IsGold && CanAfford(upgrade, Accounts.AccountSaveUpgrade.GetUpgradeLevel(upgrade.ID)));

    /// <summary>
    /// A group at soul level 0 is passed over, whatever the price. The others share one upgrade
    /// row, so only their level sets them apart.
    /// </summary>
    private static bool HasAffordableSoulLevel() =>
        Tables.WeaponGroups.Exists(static group =>
            Accounts.AccountSaveSoul.GetSoulLevel(group) is > 0 and var level
            && CanAfford(Tables.GetSoulUpgradeTable(), level));

    /// <summary>
    /// The cap is tested first, so no price is asked for beyond it: with a MaxLevel of 10, level 9
    /// is priced and level 10 is refused.
    /// </summary>
    private static bool CanAfford(UpgradeTable upgrade, int level) =>
        level < upgrade.MaxLevel.Value && Price.OfNextLevel(upgrade, level).IsAffordable;

    private void UpdateNotices()
    {
        UpdateStageRewardNotice();
        UpdateInfinityTowerRewardNotice();
        UpdateWeaponTowerRewardNotice();
        UpdatePVPRewardNotice();
        UpdateCharacterNotice();
        UpdateCheckinNotice();
    }
}
