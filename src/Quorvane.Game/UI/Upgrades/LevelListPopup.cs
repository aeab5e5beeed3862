namespace Quorvane.Game.UI;

/// <summary>A list of levels to buy, under the player's gold and gems. They take effect as it closes.</summary>
public abstract class LevelListPopup<T> : PopupSingleton<T> where T : LevelListPopup<T>
{
    private const float ListHeight = 872;

    private UINumberText _gold = null!;
    private UINumberText _gem = null!;

    protected RecyclingListViewVertical ListView { get; private set; } = null!;

    /// <summary>How many rows follow the special one that heads the list.</summary>
    protected abstract int RowCount { get; }

    public override void UpdateData()
    {
        ListView.totalCount = RowCount + 1;
        RefreshItems();
    }

    public void RefreshItems()
    {
        var wallet = AccountManager.Instance.AccountSaveGame;
        _gold.SetNumber(wallet.Gold.Value);
        _gem.SetNumber(wallet.Gem.Value);
        ListView.RefreshCells();
    }

    protected abstract void ApplyPurchases();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (IsGameGoingOn)
        {
            ApplyPurchases();
        }
    }

    protected UIDialog ListDialog(UIKit ui, string title) =>
        ui.Dialog(title,
            ui.Row(ui.Counter("UI_GemIcon", out _gem, 220), ui.Counter("UI_CoinIcon", out _gold, 220)).Spacing(36),
            ListView = ui.List(ListHeight));
}
