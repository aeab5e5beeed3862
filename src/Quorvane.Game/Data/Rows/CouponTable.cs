/*
 * Holds a coupon's code and its two payouts, which SetData can overwrite from a patch, returning
 * the same row for chaining.
 */
namespace Quorvane.Game.Data.Rows;

/// <summary>A code that pays out once for each player.</summary>
public sealed class CouponTable : TableBase
{
    public string Coupon { get; set; } = "";
    public EncryptInt Gem { get; set; }
    public EncryptInt BlazeStone { get; set; }

    public bool IsValid => Gem.Value > 0 || BlazeStone.Value > 0;

    public CouponTable SetData(TitleData.CouponPatchData patch)
    {
        ID = patch.ID;
        // A patch without a code gives empty text, never null.
        Coupon = patch.Coupon ?? "";
        Gem = new EncryptInt(patch.Gem);
        BlazeStone = new EncryptInt(patch.BlazeStone);
        return this;
    }
}
