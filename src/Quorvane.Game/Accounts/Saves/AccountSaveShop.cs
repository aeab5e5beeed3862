/*
 * Keeps the shop's purchase counts, used coupons, check-in state and daily ad counters in memory
 * for other game code to query and change. Setters store the new value and go through Change or
 * MarkChanged. Flags such as passes are held as whole numbers, and their properties read exactly 1
 * as held.
 */
namespace Quorvane.Game.Accounts.Saves;

/// <summary>The section with what has been granted or redeemed, the daily check-in and the daily ads.</summary>
public sealed partial class AccountSaveShop() : AccountSaveData(AccountSave.SaveKey.Shop)
{
    private readonly Dictionary<int, ShopData> _shopDatas = [];
    private List<int> _couponDatas = [];
    private EncryptInt _lastCheckinCount;
    private EncryptInt _checkinPass;
    private EncryptInt _removeAds;
    private EncryptInt _autoMergeCashBuyed;

    /// <summary>The streak day of the last check-in, from 1.</summary>
    public EncryptInt LastCheckinCount => _lastCheckinCount;

    /// <summary>0 for never.</summary>
    public long LastCheckinTick { get; private set; }

    public bool HasCheckinPass => _checkinPass.Value == 1;

    public bool HasRemoveAds => _removeAds.Value == 1;

    /// <summary>Whether the one free use of timed automatic merging has been taken.</summary>
    public bool HasAutoMergeCashBuyed => _autoMergeCashBuyed.Value == 1;

    public DailyAdCounter ReviveAdCount { get; } = new(AccountSave.SaveKey.Shop);

    public DailyAdCounter AutoMergeAdCount { get; } = new(AccountSave.SaveKey.Shop);

    public DailyAdCounter TranscendAdCount { get; } = new(AccountSave.SaveKey.Shop);

    public DailyAdCounter DStoneAdCount { get; } = new(AccountSave.SaveKey.Shop);

    /// <summary>
    /// An id with no entry yields a default ShopData, whose count is 0.
    /// </summary>
    public int GetBuyCount(int shopID) => _shopDatas.GetValueOrDefault(shopID).BuyCount;

    public void AddBuyCount(int shopID, int count)
    {
        // ShopData is a struct, so the whole entry is written back instead of being edited in
        // place; with 2 bought, adding 3 stores 5, and a first purchase creates the entry.
        _shopDatas[shopID] = new ShopData { ShopID = shopID, BuyCount = GetBuyCount(shopID) + count };
        MarkChanged();
    }

    public bool IsAlreadyUseCoupon(int couponID) => _couponDatas.Contains(couponID);

    public void AddUseCoupon(int couponID)
    {
        // A coupon already in the list is neither added twice nor marked as a change.
        if (!IsAlreadyUseCoupon(couponID))
        {
            _couponDatas.Add(couponID);
            MarkChanged();
        }
    }

    public int GetDaysSinceLastCheckin() => Accounts.ServerTime.DaysSince(LastCheckinTick);

    public void SetDailyCheckinData(int count)
    {
        // The tick is taken before the count is stored, so both describe the same check-in.
        LastCheckinTick = Now.Ticks;
        Change(ref _lastCheckinCount, count);
    }

    public void SetCheckinPass(int held) => Change(ref _checkinPass, held);

    public void SetRemoveAds(int removed)
    {
        AdsManager.Instance.SetHasRemoveAds(removed != 0);
        Change(ref _removeAds, removed);
    }

    public void SetAutoMergeCashBuyed(int taken) => Change(ref _autoMergeCashBuyed, taken);
}
