/*
 * Takes a typed code down one of two paths. A code found in the coupon table is checked, marked as
 * used and paid locally; any other goes to the backend if the account is on the network, and the
 * product it names is looked up in the shop table and granted. Success closes the popup, while a
 * refusal leaves it open under a message so that the player can type again.
 */
namespace Quorvane.Game.UI;

/// <summary>Redeems a typed code: from the coupon table if it is there, otherwise through the backend.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupCoupon : PopupSingleton<UIPopupCoupon>
{
    private const string Reason = "coupon";

    // The numbers by which support tells the two error dialogs apart.
    private const int UnknownItemTrace = 65;
    private const int BackendErrorTrace = 77;

    private TextField _input = null!;
    private UIButton _confirm = null!;

    private static AccountManager Accounts => AccountManager.Instance;

    private static UIPopupMessage Message => UIPopupMessage.Instance;

    /// <summary>
    /// Puts the cursor in the field, so that the player can type without tapping it first.
    /// </summary>
    public override void UpdateData() => _input.Focus();

    protected override void OnCreated()
    {
        base.OnCreated();
        _confirm.Clicked += OnClickConfirm;
        // Enter goes through its own check first; the button calls OnClickConfirm directly.
        _input.Submitted += OnSubmitted;
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Dialog("CouponTitle",
            ui.Banner("CouponBanner").With(ui.Sparkles(6, Palette.Cream)),
            _input = ui.TextField("InputCoupon"),
            _confirm = ui.Button("CouponRedeem", ButtonTone.Green).Width(320));

    private static void ShowError(BackendError error)
    {
        // The two refusals a player can cause get plain messages. Other codes open the error
        // dialog, with a trace number that sets them apart from an unknown item.
        switch (error.Code)
        {
            case BackendErrorCode.CouponCodeNotFound:
                Message.OpenPopupKey("CouponCodeNotFound");
                break;
            case BackendErrorCode.CouponAlreadyRedeemed:
                Message.OpenPopupKey("CouponAlreadyRedeemed");
                break;
            default:
                Message.OpenErrorPopup(error, null, nameof(UIPopupCoupon), nameof(OnClickConfirm), BackendErrorTrace);
                break;
        }
    }

    // A message or the busy indicator covers the button, but not the Enter key.
    private void OnSubmitted()
    {
        if (UIInput.IsAllowed && !UIPopupMessage.IsOpenedTry)
        {
            OnClickConfirm();
        }
    }

    private void OnClickConfirm()
    {
        var code = _input.Text;
        var coupons = TableManager.Instance.GetTableArray<CouponTable>();
        // An empty field is answered before any lookup, so no empty code reaches the table or the
        // backend.
        if (code.Length == 0)
        {
            Message.OpenPopupKey("InputCoupon");
        }
        else if (Array.Find(coupons, row => row.Coupon.Equals(code, StringComparison.OrdinalIgnoreCase)) is { } coupon)
        {
            // The table comes first and ignores case, so a code listed there is never sent to the
            // backend, even when its row is refused.
            RedeemFromTable(coupon);
        }
        else if (Accounts.IsNetwork)
        {
            // Not on this popup: the backend has spent the code even if the popup is gone when it answers.
            Accounts.StartCoroutine(RedeemThroughBackend(code));
        }
    }

    private void RedeemFromTable(CouponTable coupon)
    {
        if (!coupon.IsValid || Accounts.AccountSaveShop.IsAlreadyUseCoupon(coupon.ID))
        {
            // Reached for two reasons: a row that is not valid reads as not found, even if it was
            // used before, and only a valid one reads as already redeemed.
            Message.OpenPopupKey(coupon.IsValid ? "CouponAlreadyRedeemed" : "CouponCodeNotFound");
            return;
        }

        // Recorded by row ID, which is what the check above looks up, so the same coupon is
        // refused next time.
        Accounts.AccountSaveShop.AddUseCoupon(coupon.ID);
        new Prize(coupon.Gem.Value, coupon.BlazeStone.Value).Pay(Reason);
        ClosePopup(false);
    }

    /// <summary>
    /// Waits for the answer under the busy indicator, then grants the product or explains the
    /// failure. Nothing is granted before the backend has answered without an error.
    /// </summary>
    private IEnumerator RedeemThroughBackend(string code)
    {
        UIPopupIndicator.Instance.OpenPopup();
        var call = Accounts.Backend.RedeemCoupon(code);
        yield return call;
        // Closed before the outcome is handled, so that the indicator is gone on success and
        // failure alike when a message opens.
        UIPopupIndicator.ForceClose();

        var products = TableManager.Instance.GetTableArray<ShopTable>();
        if (call.Error is { } error)
        {
            ShowError(error);
        }
        else if (call.Result is [var itemID, ..] && Array.Find(products, row => row.ProductID == itemID) is { } product)
        {
            Accounts.AccountSaveGame.AddShopItem(product, Reason);
            ClosePopup(false);
        }
        else
        {
            // Reached when the call had no error but its result was empty or its first item
            // matches no ProductID in the shop table. Only that first item is looked at.
            Message.OpenErrorPopupKey(
                "UnknownError", null, nameof(UIPopupCoupon), nameof(OnClickConfirm), UnknownItemTrace);
        }
    }
}
