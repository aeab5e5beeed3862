/*
 * Turns an upgrade table and its saved level into a row's icon, title, progress and offer, and
 * carries out the purchase of the next level. A subclass creates the widgets in its look and calls
 * SetUpgrade from SetItem; SetData must have supplied the popup before anything is bought.
 */
namespace Quorvane.Game.UI;

/// <summary>What the smith's row and the stat rows of the upgrade popup share.</summary>
public abstract class UpgradeRow : LevelRow
{
    private UpgradeTable _upgradeTable = null!;

    protected UIPopupUpgrade Popup { get; private set; } = null!;

    protected Image Icon { get; set; } = null!;

    protected UILocalize Title { get; set; } = null!;

    protected Slider Progress { get; set; } = null!;

    protected static AccountSaveUpgrade Levels => AccountManager.Instance.AccountSaveUpgrade;

    public void SetData(UIPopupUpgrade popup) => Popup = popup;

    protected void SetUpgrade(UpgradeTable row)
    {
        _upgradeTable = row;
        var level = Levels.GetUpgradeLevel(row.ID);
        Icon.Sprite = UIKit.Sprite($"UI_Upgrade{row.ID}");
        // The title gives the total bonus: a value of 5 per level at level 3 reads 15.
        Title.SetKeyFormat($"Upgrade{row.Type}", row.Value.Value * level);
        Progress.Value = Scalar.InverseLerp(0, row.MaxLevel.Value, level);
        ShowOffer(row, level);
    }

    protected sealed override void Buy(int level, Price price)
    {
        var row = _upgradeTable;
        Levels.SetUpgradeLevel(row.ID, level);
        price.Pay("upgrade", row.ID, level);
        Popup.SetUpgradeLevel(row.Type);
        if (row.IsSmithType)
        {
            TableManager.Instance.UpdateSeedGatchaWeaponGrade();
        }

        // Comes after the level and the payment, since it redraws the wallet and the rows from the
        // saved account. It also gives this row its next level and price, which the repeating
        // button buys next.
        Popup.RefreshItems();
        AccountManager.Instance.AccountQuest.IncreaseCount(QuestTable.QuestType.UseUpgrade);
    }
}
