/*
 * Converts the shop section between its live fields and the JSON record that is stored.
 * GenerateSaveData copies the fields into a ShopSaveData, taking the plain numbers out of their
 * EncryptInt wrappers, and ApplySaveData parses such a record and overwrites the same fields. A
 * value added to the section therefore needs a field in the record and a line in both methods.
 * Loading writes the backing fields directly instead of going through setters such as
 * SetRemoveAds, so anything a setter does besides storing has to be repeated in ApplySaveData.
 */
namespace Quorvane.Game.Accounts.Saves;

// The stored form of the section.
public sealed partial class AccountSaveShop
{
    public override string GenerateSaveDataJson() => Json.Write(GenerateSaveData());

    public ShopSaveData GenerateSaveData() => new()
    {
        ShopData = [.. _shopDatas.Values],
        CouponData = _couponDatas.ConvertAll(id => new CouponData { CouponID = id }),
        DailyCheckinData = new DailyCheckinData
        {
            CheckinCount = _lastCheckinCount.Value,
            LastCheckinTick = LastCheckinTick,
            CheckinPass = _checkinPass.Value,
        },
        AdData = new AdData
        {
            RemoveAds = _removeAds.Value,
            ReviveAdDayTick = ReviveAdCount.DayTick,
            ReviveAdCount = ReviveAdCount.Count,
            AutoMergeAdDayTick = AutoMergeAdCount.DayTick,
            AutoMergeAdCount = AutoMergeAdCount.Count,
            TranscendAdDayTick = TranscendAdCount.DayTick,
            TranscendAdCount = TranscendAdCount.Count,
            DStoneAdDayTick = DStoneAdCount.DayTick,
            DStoneAdCount = DStoneAdCount.Count,
        },
        AutoMergeCashBuyed = _autoMergeCashBuyed.Value,
    };

    public override void ApplySaveData(string json)
    {
        var record = ShopSaveData.FromJson(json);
        _shopDatas.Clear();
        // Entries are keyed by shop id, so with two for one id the later wins: counts of 2 and
        // then 5 load as 5, not 7.
        foreach (var granted in record.ShopData.Entries())
        {
            _shopDatas[granted.ShopID] = granted;
        }

        // A record without coupons gives a new empty list, so the coupon methods never meet null.
        _couponDatas = record.CouponData?.ConvertAll(coupon => coupon.CouponID) ?? [];
        _lastCheckinCount.Value = record.DailyCheckinData.CheckinCount;
        LastCheckinTick = record.DailyCheckinData.LastCheckinTick;
        _checkinPass.Value = record.DailyCheckinData.CheckinPass;
        _autoMergeCashBuyed.Value = record.AutoMergeCashBuyed;

        var ads = record.AdData;
        ReviveAdCount.Restore(ads.ReviveAdDayTick, ads.ReviveAdCount);
        AutoMergeAdCount.Restore(ads.AutoMergeAdDayTick, ads.AutoMergeAdCount);
        TranscendAdCount.Restore(ads.TranscendAdDayTick, ads.TranscendAdCount);
        DStoneAdCount.Restore(ads.DStoneAdDayTick, ads.DStoneAdCount);
        _removeAds.Value = ads.RemoveAds;
        // Comes after _removeAds is restored, because HasRemoveAds reads that field.
        AdsManager.Instance.SetHasRemoveAds(HasRemoveAds);
    }

    public struct ShopSaveData
    {
        public int Version;
        public List<ShopData>? ShopData;
        public List<CouponData>? CouponData;
        public DailyCheckinData DailyCheckinData;
        public AdData AdData;
        /// <summary>
        /// Only 1 reads as taken; see HasAutoMergeCashBuyed.
        /// </summary>
        public int AutoMergeCashBuyed;

        public static ShopSaveData FromJson(string json) => Json.Read<ShopSaveData>(json);
    }

    public struct ShopData
    {
        public int ShopID;
        public int BuyCount;
    }

    public struct CouponData
    {
        public int CouponID;
    }

    public struct DailyCheckinData
    {
        public int CheckinCount;
        public long LastCheckinTick;
        public int CheckinPass;
    }

    public struct AdData
    {
        public int RemoveAds;
        public long ReviveAdDayTick;
        public int ReviveAdCount;
        public long AutoMergeAdDayTick;
        public int AutoMergeAdCount;
        public long TranscendAdDayTick;
        public int TranscendAdCount;
        public long DStoneAdDayTick;
        public int DStoneAdCount;
    }
}
