namespace Quorvane.Game.Seeds;

/// <summary>Kills give embers, a full gauge of embers makes a stone, and a stone buys a seed.</summary>
public sealed class EmberStoneManager : ExistSingleton<EmberStoneManager>
{
    private readonly FillGaugeIncreaseCount _gaugeCount = new();

    public int EmberStoneCount => _gaugeCount.Count;

    /// <summary>How full the next stone is, from 0 to 1.</summary>
    public float FillGauge => _gaugeCount.FillPercent;

    public void AddEmber(int ember)
    {
        _gaugeCount.AddValue(ember);
        Store();
    }

    /// <summary>Negative to spend, which the caller does only while a stone is held.</summary>
    public void AddEmberStone(int emberStone)
    {
        _gaugeCount.AddCount(emberStone);
        Store();
    }

    public void ApplySaveData(int emberStone, int ember)
    {
        _gaugeCount.AddCount(emberStone);
        _gaugeCount.AddValue(ember);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _gaugeCount.SetMaxValue(TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.EmberStoneCost));
        _gaugeCount.SetMaxCount(TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.MaxEmberStoneCount));
        _gaugeCount.AddIncreaseCountCallback(IncreaseEmberStone);
    }

    protected override void OnFrame() => _gaugeCount.OnUpdate();

    private static void IncreaseEmberStone() =>
        EffectManager.Instance.PlayEffect(EffectId.EmberStoneGained, UIGameWorld.Instance.SeedButtonPosition);

    /// <summary>Stores the stones that the gauge is still making as made, since a load cuts its overflow off.</summary>
    private void Store()
    {
        var (coming, rest) = Math.DivRem(_gaugeCount.Value, _gaugeCount.MaxValue);
        var stones = Math.Min(EmberStoneCount + coming, _gaugeCount.MaxCount);
        AccountManager.Instance.AccountSaveGame.SetEmberStone(stones, stones < _gaugeCount.MaxCount ? rest : 0);
    }
}
