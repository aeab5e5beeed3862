/*
 * Ties one shop row, found by its ID, to a card with a picture, an amount and a take button.
 * Selling has to run first, because it stores the ID that Row looks up at each use. UpdateData
 * hides the card when the row is not on offer, and a completed grant raises Granted with the row
 * so that the shop can react.
 */
namespace Quorvane.Game.UI;

/// <summary>One ware of the shop.</summary>
public sealed class UIPopupShopItem : UIView
{
    private Image _picture = null!;
    private UILocalize _name = null!;
    private UINumberText _quantity = null!;
    private UIButton _buy = null!;
    private int _shopID;

    public event Action<ShopTable>? Granted;

    public int StartLevel => Row.StartLevel.Value;

    private ShopTable Row => TableManager.Instance.RequireTable<ShopTable>(_shopID);

    private bool IsOnOffer
    {
        get
        {
            // Zero or less in EndLevel or BuyLimit means no limit. With a start of 5, an end of 10
            // and a limit of 1, the ware is on offer from level 5 through 10 until its buy count
            // reaches 1.
            var (level, lastLevel, limit) = (ExpManager.Instance.Level, Row.EndLevel.Value, Row.BuyLimit.Value);
            return level >= StartLevel
                && (lastLevel <= 0 || level <= lastLevel)
                && (limit <= 0 || AccountManager.Instance.AccountSaveShop.GetBuyCount(_shopID) < limit);
        }
    }

    public UIPopupShopItem Selling(int shopID, string picture)
    {
        _shopID = shopID;
        _picture.Sprite = UIKit.Sprite(picture);
        _buy.Named($"Take{shopID}");
        return this;
    }

    public void UpdateData()
    {
        if (!IsOnOffer)
        {
            SceneObject.SetActive(false);
            return;
        }

        (string Key, EncryptInt Amount)[] contents =
            [("Gem", Row.Gem), ("BlazeStone", Row.BlazeStone), ("Gold", Row.Gold), ("SkillStone", Row.SkillStone)];
        // A row may hold several contents, but the card names just the one with the largest
        // amount: 30 gems and 500 gold show as 500 gold. On a tie the earlier entry wins. The key
        // doubles as the text key of the name.
        var (key, amount) = contents.MaxBy(content => content.Amount.Value);
        _name.SetKey(key);
        _quantity.SetNumber(amount.Value, false);
    }

    protected override void OnCreated() => _buy.Clicked += OnClickBuy;

    protected override void BuildLook(UIKit ui) =>
        ui.Root.Wide().With(ui.Card(
            ui.Group(ui.Glow(150, Palette.Gold.WithAlpha(0.45f)), _picture = ui.Icon(108).Bobbing(3)),
            ui.Column(
                _quantity = ui.Number(FontSize.Title, Palette.Gold).FromLeft(),
                _name = ui.Text("", FontSize.Small, Palette.Cream).FromLeft()).Spacing(-2),
            _buy = ui.TakeButton(out _)).AsRow());

    private void OnClickBuy() => ShopGrant.Give(Row, () => Granted?.Invoke(Row));
}
