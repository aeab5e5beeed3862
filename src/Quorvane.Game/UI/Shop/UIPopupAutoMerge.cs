/*
 * Sells nothing for money but hands out automatic merging by three buttons, each of which closes
 * the popup when done. UpdateData loads the shop rows and the ad's minutes that the click handlers
 * rely on, so it must run before any click. The ad and the first timed take add time to the save
 * directly, while later timed takes and the permanent one go through ShopGrant.
 */
namespace Quorvane.Game.UI;

/// <summary>Offers automatic merging three ways: some minutes for an ad, some hours, or for good.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupAutoMerge : PopupSingleton<UIPopupAutoMerge>
{
    private const int PermanentShopID = 90;
    private const int TimedShopID = 91;

    private ShopTable _permanentShopTable = null!;
    private ShopTable _cashShopTable = null!;
    /// <summary>
    /// In minutes, unlike the Time of the shop row, which is in hours.
    /// </summary>
    private int _runningTimeAD;

    private static AccountSaveGame Save => AccountManager.Instance.AccountSaveGame;

    private static AccountSaveShop Shop => AccountManager.Instance.AccountSaveShop;

    public override void UpdateData()
    {
        var tables = TableManager.Instance;
        _permanentShopTable = tables.RequireTable<ShopTable>(PermanentShopID);
        _cashShopTable = tables.RequireTable<ShopTable>(TimedShopID);
        _runningTimeAD = tables.GetSystemValueInt(SystemTable.ValueType.AutoMergeTimeAD);

        // The same flag decides in OnClickCashBuy which way the row is given, so caption and
        // action change together.
        _cashPrice.SetKey(Shop.HasAutoMergeCashBuyed ? "Claim" : "Free");
        // Hours to minutes, as SetTimeText expects: a Time of 2 becomes 120.
        SetTimeText(_cashTime, _cashShopTable.Time.Value * 60);
        SetTimeText(_adTime, _runningTimeAD);
        _adBuy.Offer(Shop.AutoMergeAdCount, OnAdWatched);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _cashBuy.Clicked += OnClickCashBuy;
        _permanentBuy.Clicked += OnClickPermanentBuy;
    }

    /// <summary>In hours, or else in minutes; no time at all leaves the label as it is.</summary>
    private static void SetTimeText(UIDuration label, int minutes)
    {
        if (minutes > 0)
        {
            label.Show(TimeSpan.FromMinutes(minutes));
        }
    }

    private void OnAdWatched()
    {
        // The first argument is hours and the second minutes, the reverse of the timed offer's
        // call below.
        Save.AddAutoMergeTime(0, _runningTimeAD);
        Close();
    }

    private void OnClickCashBuy()
    {
        // Set by the first take, so from the second on the row is handed over by ShopGrant, which
        // also counts it if it has a buy limit.
        if (Shop.HasAutoMergeCashBuyed)
        {
            ShopGrant.Give(_cashShopTable, Close);
            return;
        }

        Shop.SetAutoMergeCashBuyed(1);
        Save.AddAutoMergeTime(_cashShopTable.Time.Value, 0);
        Close();
    }

    /// <summary>
    /// Close runs inside Give, after the row is granted and before the save is marked.
    /// </summary>
    private void OnClickPermanentBuy() => ShopGrant.Give(_permanentShopTable, Close);

    private void Close() => ClosePopup(false);
}
