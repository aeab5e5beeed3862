/*
 * Holds the player's level, stage progress, ember stones, merge time and equipped weapon. The
 * order of loading matters: UpdateCachData sets the starting values from the tables, ApplySaveData
 * overwrites them with the save, and UpdateLoadData corrects the weapon once the other sections
 * are loaded. After that the setters store what their callers have worked out, without checking
 * ranges, and mark the section so that AccountSave writes it later.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Accounts.Saves;

/// <summary>The section with the wallet, the progress on the main stage and the equipped weapon.</summary>
public sealed partial class AccountSaveGame() : AccountSaveData(AccountSave.SaveKey.Game)
{
    /// <summary>
    /// Marks merging that never ends. It is also the upper limit for timed merging, so comparing
    /// with it is enough to recognise the permanent kind.
    /// </summary>
    private static readonly long PermanentTick = DateTime.MaxValue.Ticks;

    private EncryptInt _level = new(1);
    private EncryptInt _exp;
    private EncryptInt _stageLevel = new(1);
    private EncryptInt _stageLevelReward;
    private EncryptInt _stagePass;
    private EncryptInt _stagePassLevelReward;
    private EncryptInt _emberStone;
    private EncryptInt _ember;
    private long _autoMergeTick;

    public EncryptInt Level => _level;

    /// <summary>Gathered within the current level.</summary>
    public EncryptInt Exp => _exp;

    public EncryptInt StageLevel => _stageLevel;

    /// <summary>The stage of the last free reward claimed.</summary>
    public EncryptInt StageLevelReward => _stageLevelReward;

    /// <summary>The stage of the last pass reward claimed.</summary>
    public EncryptInt StagePassLevelReward => _stagePassLevelReward;

    /// <summary>
    /// Only the value 1 counts as holding the pass, which is what the shop grant stores.
    /// </summary>
    public bool HasStagePass => _stagePass.Value == 1;

    public EncryptInt EmberStone => _emberStone;

    /// <summary>The progress toward the next ember stone.</summary>
    public EncryptInt Ember => _ember;

    public AccountSaveSeed.SeedWeaponData EquipWeapon { get; private set; }

    public TimeSpan RemainAutoMergeTime => Accounts.ServerTime.Until(_autoMergeTick);

    public bool HasAutoMergeReamin => RemainAutoMergeTime > TimeSpan.Zero;

    public bool IsAutoMergePermanent => _autoMergeTick == PermanentTick;

    public bool IsAutoMergeRunning => IsAutoMergePermanent || HasAutoMergeReamin;

    /// <summary>
    /// Built anew on each read, so it follows the default weapon of the tables as they are at that
    /// moment.
    /// </summary>
    private static AccountSaveSeed.SeedWeaponData DefaultWeapon => new(Tables.PlayerDefaultWeaponID, 1, 0, null);

    public override void UpdateCachData()
    {
        // Run after a save was applied, this would replace the loaded stones and weapon with those
        // of a new player.
        _emberStone.Value = Tables.GetSystemValueInt(Constant.StartEmberStoneCount);
        _blazeStone.Value = Tables.GetSystemValueInt(Constant.StartBlazeStoneCount);
        _maxBlazeStoneCount = Tables.GetSystemValueInt(Constant.MaxBlazeStoneCount);
        EquipWeapon = DefaultWeapon;
    }

    /// <summary>
    /// The number of open skill slots comes from the tower section, so this has to wait until that
    /// one is loaded.
    /// </summary>
    public override void UpdateLoadData() =>
        EquipWeapon = Tables.GetTable<WeaponTable>(EquipWeapon.SeedID) is null
            ? DefaultWeapon
            : EquipWeapon.CutToOpenSlots(Accounts.AccountSaveTower.GetWeaponOpenSkillSlotCount);

    public void SetLevelExp(int level, int exp)
    {
        // One mark covers both values: marking only sets flags, and the text is generated later.
        _level.Value = level;
        Change(ref _exp, exp);
    }

    public void SetStageLevel(int level) => Change(ref _stageLevel, level);

    public void SetStageLevelReward(int level) => Change(ref _stageLevelReward, level);

    public void SetStagePass(int held) => Change(ref _stagePass, held);

    public void SetStagePassLevelReward(int level) => Change(ref _stagePassLevelReward, level);

    public void SetEmberStone(int emberStone, int ember)
    {
        _emberStone.Value = emberStone;
        Change(ref _ember, ember);
    }

    public void SetEquipWeapon(AccountSaveSeed.SeedWeaponData weapon)
    {
        EquipWeapon = weapon;
        MarkChanged();
    }

    /// <summary>Extends the automatic merging. No hours and no minutes mean for good.</summary>
    public void AddAutoMergeTime(int hours, int minutes)
    {
        // A timed grant must not shorten merging that is already permanent.
        if (IsAutoMergePermanent)
        {
            return;
        }

        // Time is added to the later of the current end and now. With 3 hours left, 2 more end 5
        // hours from now; after an expired grant they end 2 hours from now.
        _autoMergeTick = hours == 0 && minutes == 0
            ? PermanentTick
            : Math.Min(PermanentTick, Math.Max(_autoMergeTick, Now.Ticks) + new TimeSpan(hours, minutes, 0).Ticks);
        MarkChanged();
        // Comes after the new end is stored, so the manager can already read it.
        if (AutoMergeManager.HasInstance)
        {
            AutoMergeManager.Instance.UpdateAutoMerge();
        }
    }
}
