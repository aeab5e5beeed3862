/*
 * Groups plain values for patches to table properties, localized text and coupons. They are
 * structs, so a default one has null strings and zero numbers, and readers must allow for that.
 */
namespace Quorvane.Game.Accounts;

public sealed class TitleData
{
    public struct TablePatchData
    {
        public string? TableName;
        public string? IDText;
        public string? PropertyName;
        public string? PropertyValue;
    }

    public struct LocalizePatchData
    {
        public string? Key;
        public Language Language;
        public string? Text;
    }

    public struct CouponPatchData
    {
        public int ID;
        public string? Coupon;
        public int Gem;
        public int BlazeStone;
    }
}
