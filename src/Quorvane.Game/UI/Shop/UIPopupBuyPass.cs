/*
 * Runs one offer at a time. OpenBuyPass stores the shop row and the callback, dresses the popup
 * for the product and opens it. The close button, the back key and a completed grant all end in
 * Finish, which reports false for the first two and true for the grant.
 */
using static Quorvane.Game.Data.Rows.ShopTable;

namespace Quorvane.Game.UI;

/// <summary>Offers a pass or the removal of ads, and tells its opener whether the player took it.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupBuyPass : PopupSingleton<UIPopupBuyPass>
{
    private ShopTable _shopTable = null!;
    private Action<bool>? _processFinish;

    /// <param name="finish">Called once, after the popup has closed.</param>
    public void OpenBuyPass(Product product, Action<bool> finish)
    {
        // First throws when no row has this type, so a product without a shop row stops here,
        // before the stored callback and the texts change.
        _shopTable = TableManager.Instance.GetTableArray<ShopTable>().First(row => row.Type == product);
        _processFinish = finish;
        _title.SetKey($"{product}Title");
        _desc.SetKey($"{product}Desc");
        _image.Sprite = OfferLooks.Scene(product switch
        {
            Product.CheckInPass => "DoubleBackground01",
            Product.RemoveAds => "AdBackground",
            _ => "PassBackground",
        });
        _bonusSticker.SceneObject.SetActive(product is not (Product.CheckInPass or Product.RemoveAds));
        OpenPopup();
    }

    public override void EscapeProcess() => OnClickClose();

    protected override void OnCreated()
    {
        base.OnCreated();
        _close.Clicked += OnClickClose;
        _buy.Clicked += OnClickBuy;
    }

    private void OnClickClose() => Finish(isTaken: false);

    /// <summary>
    /// Finish is passed on as a callback, so the popup stays open until ShopGrant invokes it.
    /// </summary>
    private void OnClickBuy() => ShopGrant.Give(_shopTable, () => Finish(isTaken: true));

    private void Finish(bool isTaken)
    {
        ClosePopup(false);
        _processFinish?.Invoke(isTaken);
    }
}
