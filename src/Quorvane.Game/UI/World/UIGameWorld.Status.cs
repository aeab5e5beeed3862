/*
 * Shows the level, experience, portrait, wallet and auto-merge state, reading the current value
 * whenever an Update method is called. A new level goes through ShowLevelUp, which has
 * UpdatePlayerLevel show the buttons it opens and then rechecks the character dot. The wallet
 * methods also refresh the accents for what can be afforded.
 */
using static Quorvane.Game.UI.UIPopupUnlock;

namespace Quorvane.Game.UI;

// The level and what it unlocks, the wallet, and the timers.
public sealed partial class UIGameWorld
{
    private const int IdleLook = 0;
    private const int RunningLook = 1;

    /// <summary>
    /// The order settles ties: if two features open at level 5, both buttons appear, but only the
    /// earlier one is announced and marked new.
    /// </summary>
    private (UnlockType Type, SystemTable.ValueType Level, UIFeatureButton Button)[] Unlocks =>
    [
        (UnlockType.AutoMerge, SystemTable.ValueType.AutoMergeUnlockLevel, _autoMerge),
        (UnlockType.InfinityTower, SystemTable.ValueType.InfinityTowerUnlockLevel, _infinityTower),
        (UnlockType.WeaponTower, SystemTable.ValueType.WeaponTowerUnlockLevel, _weaponTower),
        (UnlockType.PVP, SystemTable.ValueType.PVPUnlockLevel, _pvp),
    ];

    /// <summary>A level-up announces the first feature, if any, that opens at exactly the new level.</summary>
    public void UpdatePlayerLevel(bool isLevelUp)
    {
        var level = ExpManager.Instance.Level;
        var mayAnnounce = isLevelUp;
        _level.Text = $"Lv.{level}";
        foreach (var (type, constant, button) in Unlocks)
        {
            var unlockLevel = Tables.GetSystemValueInt(constant);
            button.SceneObject.SetActiveEx(level >= unlockLevel);
            // Equality, because with >= a feature opened at a lower level would be announced again
            // at later level-ups.
            if (mayAnnounce && level == unlockLevel)
            {
                UIPopupUnlock.Instance.OpenUnlock(type);
                button.MarkNew();
                mayAnnounce = false;
            }
        }
    }

    public void ShowLevelUp()
    {
        _levelUp.SceneObject.SetActiveEx();
        UpdatePlayerLevel(isLevelUp: true);
        UpdateCharacterNotice();
    }

    public void UpdatePlayerExp() => _expBar.Value = ExpManager.Instance.ExpPercent;

    /// <summary>
    /// Until Initialize binds the hero, the null player fails the pattern and the living portrait
    /// is asked for.
    /// </summary>
    public void UpdateCharacter() => _portrait.Sprite = ResourceManager.LoadCharacterIcon(
        Accounts.AccountSaveCharacter.SelectCharacter, isDeath: _player is { IsAlive: false });

    public void UpdateGem(bool animation)
    {
        _gem.SetNumber(Save.Gem.Value, animation);
        UpdateSoulUpgradeNoti();
    }

    public void UpdateGold(bool animation)
    {
        _gold.SetNumber(Save.Gold.Value, animation);
        _upgradeAccent.SceneObject.SetActiveEx(HasAffordableUpgrade());
        UpdateSoulUpgradeNoti();
    }

    public void UpdateAutoMerge()
    {
        var isRunning = Save.IsAutoMergeRunning;
        _autoMerge.Button.Interactable = !isRunning;
        _autoMerge.HasNotice = !isRunning;
        _autoMergeEffectManager.ActiveEffect(isRunning ? RunningLook : IdleLook);

        // A permanent auto-merge keeps the running look but has no time left to show.
        var isTimed = isRunning && !Save.IsAutoMergePermanent;
        _autoMergeTimeRoot.SceneObject.SetActiveEx(isTimed);
        if (isTimed)
        {
            // The added second keeps the last moment from reading 0s: 0.4 seconds left becomes 1.4
            // and shows as 1s.
            _autoMergeTime.Text = LargestUnit(Save.RemainAutoMergeTime + TimeSpan.FromSeconds(1));
        }
    }

    public void UpdateCatStone() => _catStoneItems.Show(
        Accounts.AccountSaveUpgrade.GetHasCatStones(), static (item, stone) => item.SetCatStoneData(stone));

    /// <summary>
    /// Tested from the largest unit down, and cut rather than rounded: 90 minutes has Hours 1 and
    /// reads 1h.
    /// </summary>
    private static string LargestUnit(TimeSpan time) => time switch
    {
        { Days: > 0 } => $"{time.Days}d",
        { Hours: > 0 } => $"{time.Hours}h",
        { Minutes: > 0 } => $"{time.Minutes}m",
        _ => $"{time.Seconds}s",
    };
}
