/*
 * Keeps the player's level as the count of a gauge and the experience as its fill, and saves both
 * after each change. The gauge is set to manual, so AddExp can fill it but the level rises only
 * through LevelUp, which then calls SetLevel to load the next level's maximum and refresh the
 * screen. Value changes reach the experience bar through OnExpChange.
 */
namespace Quorvane.Game.Seeds;

/// <summary>The player's level and experience. A full gauge waits for <see cref="LevelUp"/>.</summary>
public sealed class ExpManager : ExistSingleton<ExpManager>
{
    private const int LevelsPerReport = 10;

    private readonly FillGaugeIncreaseCount _gaugeCount = new();
    /// <summary>
    /// Supplies the needed experience for a level that has no row of its own.
    /// </summary>
    private ExpTable _lastExpTable = null!;
    private int _levelUpAddSeed;

    public int Level => _gaugeCount.Count;

    public int Exp => _gaugeCount.Value;

    public int MaxExp => _gaugeCount.MaxValue;

    public float ExpPercent => _gaugeCount.FillPercent;

    public bool IsLevelUp => _gaugeCount.IsMaxFill;

    /// <summary>Takes both at once, because setting the level alone stores an empty gauge over the saved one.</summary>
    public void ApplySaveData(int level, int exp)
    {
        SetLevel(level);
        SetExp(exp);
    }

    public void SetLevel(int level)
    {
        _gaugeCount.SetCount(level);
        // Has to follow SetCount, because Level reads the count just set.
        _gaugeCount.SetMaxValue((TableManager.Instance.GetTable<ExpTable>(Level) ?? _lastExpTable).Exp.Value);
        _gaugeCount.ResetPlayData();
        Store();
        // The level can be set while the world screen does not exist; the same check guards
        // OnExpChange.
        if (UIGameWorld.HasInstance)
        {
            UIGameWorld.Instance.UpdatePlayerLevel(isLevelUp: false);
        }
    }

    public void SetExp(int exp)
    {
        _gaugeCount.SetValue(exp);
        Store();
    }

    public void AddExp(int exp)
    {
        var isDoubled = AccountManager.Instance.AccountSaveUpgrade.HasCatStone(CatStoneTable.CatStoneType.Exp);
        // With the stone, 30 experience counts as 60.
        _gaugeCount.AddValue(isDoubled ? exp * 2 : exp);
        Store();
    }

    public void SetMaxExp()
    {
        // At the highest level there is nothing left to fill up for.
        if (!_gaugeCount.IsMaxCount)
        {
            SetExp(MaxExp);
        }
    }

    public void LevelUp()
    {
        _gaugeCount.IncreaseCount();
        SetLevel(Level);
        SeedManager.Instance.AddRandomSeedCount(_levelUpAddSeed);
        AccountManager.Instance.AccountQuest.IncreaseCount(QuestTable.QuestType.LevelUP, 1);
        // Reports levels such as 10, 20 and 30, and skips those between.
        if (Level % LevelsPerReport == 0)
        {
            AccountManager.Instance.Account.UpdatePlayerStatistics(Backend.Statistics.Level, Level);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var tables = TableManager.Instance;
        _gaugeCount.SetManualIncreaseCount(true);
        _gaugeCount.SetMaxCount(tables.MaxPlayerLevel);
        _gaugeCount.AddValueChangeCallback(OnExpChange);
        // Takes the last row in table order, so the table must not be empty.
        _lastExpTable = tables.GetTableArray<ExpTable>()[^1];
        _levelUpAddSeed = tables.GetSystemValueInt(SystemTable.ValueType.LevelUpAddSeed);
    }

    protected override void OnFrame() => _gaugeCount.OnUpdate();

    private static void OnExpChange()
    {
        if (UIGameWorld.HasInstance)
        {
            UIGameWorld.Instance.UpdatePlayerExp();
        }
    }

    private void Store() => AccountManager.Instance.AccountSaveGame.SetLevelExp(Level, Exp);
}
