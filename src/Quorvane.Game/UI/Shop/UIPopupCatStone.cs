/*
 * UpdateData draws an offer for the equipped weapon, keeps its row in _catStoneTable and shows the
 * matching picture and button. The free and ad ways lead to DoCatStone, the gem way pays first and
 * then joins them, and the shop way hands a shop row to ShopGrant instead. Each of these ends in
 * Finish, which closes the popup. The price and the click handlers read _catStoneTable, so
 * UpdateData has to store a row before they run.
 */
using static Quorvane.Game.Data.Rows.CatStoneTable;
using static Quorvane.Game.UI.CatStoneOffer;

namespace Quorvane.Game.UI;

/// <summary>Shows the offer of a thrown cat stone. The stone is already spent, so the back key forfeits it.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupCatStone : PopupSingleton<UIPopupCatStone>
{
    private const int GemPackShopID = 220;
    private const string DarkStar = "<sprite=4>";

    private CatStoneTable _catStoneTable = null!;

    private static AccountManager Accounts => AccountManager.Instance;

    private static ShopTable GemPack => TableManager.Instance.RequireTable<ShopTable>(GemPackShopID);

    /// <summary>
    /// Built from the current row at each read, so the price on the button and the price paid in
    /// OnClickGem come from the same value.
    /// </summary>
    private Price GemPrice => new(_catStoneTable.Gem.Value, IsGold: false);

    public override void UpdateData()
    {
        var weapon = TableManager.Instance.RequireTable<WeaponTable>(Accounts.AccountSaveGame.EquipWeapon.SeedID);
        // Draw can come back with null. The popup then closes before _catStoneTable or any part of
        // the look is touched.
        if (Draw(weapon) is not { } offer)
        {
            Log.Warning($"The cat stone table has no offer for this level and weapon {weapon.ID}.");
            ClosePopup(false);
            return;
        }

        // The row must be stored before the update methods run, as they take the type, parameter
        // and price from this field and not from an argument.
        _catStoneTable = offer.Row;
        UpdateCommon(offer.Option);
        switch (offer.Row.Type)
        {
            case CatStoneType.WeaponClone:
                UpdateWeaponClone(weapon);
                break;
            case CatStoneType.SoulLevelUP:
                UpdateSoulLevelUP(weapon.Group);
                break;
            default:
                UpdateCatStone();
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _free.Clicked += DoCatStone;
        _gem.Button.Clicked += OnClickGem;
        _cash.Clicked += OnClickCash;
        _buyGem.Clicked += OnClickBuyGem;
    }

    private void UpdateCommon(Way option)
    {
        // The soul offer gets its text in UpdateSoulLevelUP, which formats it with soul levels
        // instead of the row's parameter.
        if (_catStoneTable.Type != CatStoneType.SoulLevelUP)
        {
            _desc.SetKeyFormat($"CatStone{_catStoneTable.Type}Desc", _catStoneTable.Parameter.Value);
        }

        _free.SceneObject.SetActive(option == Way.Free);
        _playAD.SceneObject.SetActive(option == Way.Ad);
        _gem.SceneObject.SetActive(option == Way.Gem);
        _cash.SceneObject.SetActive(option == Way.Shop);
        // Only UpdateGemPrice switches this button on, so it is reset here; otherwise an offer
        // without a gem price could keep the button of an earlier one.
        _buyGem.SceneObject.SetActive(false);
        _playAD.Offer(counter: null, DoCatStone);
        if (option == Way.Gem)
        {
            UpdateGemPrice();
        }
    }

    /// <summary>
    /// Runs when a gem offer is shown and again as the callback of the gem pack, so that the wallet
    /// and both buttons follow the new balance.
    /// </summary>
    private void UpdateGemPrice()
    {
        _gem.Show(GemPrice);
        // The gem pack appears just when the price button can't be pressed, so Show has to set the
        // price button's state first.
        _buyGem.SceneObject.SetActiveEx(!_gem.Button.Interactable);
        _buyGemPrice.Text = $"+{GemPack.Gem.Value}";
        _wallet.SetNumber(Accounts.AccountSaveGame.Gem.Value, false);
        _walletRoot.SceneObject.SetActiveEx(true);
    }

    private void UpdateWeaponClone(WeaponTable weapon)
    {
        _weaponRoot.SceneObject.SetActive(true);
        _buffRoot.SceneObject.SetActive(false);
        Array.ForEach(_weapons, view => view.Show(weapon));
        // Grades in the dark star band show a star sprite; the others show their grade text.
        _weaponGrade.Text = StarBand.Of(weapon.Grade) == StarBand.Dark
            ? DarkStar
            : Utility.GetWeaponGradeText(weapon.Grade);
    }

    private void UpdateCatStone()
    {
        var type = _catStoneTable.Type;
        _weaponRoot.SceneObject.SetActive(false);
        _buffRoot.SceneObject.SetActive(true);
        _buffIcon.Sprite = OfferLooks.Scene($"CatStoneIcon/CatStone{type}");
        _buffX2.SceneObject.SetActive(type is CatStoneType.Exp or CatStoneType.BlazeStone or CatStoneType.Gem);
        _buffSoulIcon.SceneObject.SetActive(type == CatStoneType.SoulLevelUP);
    }

    private void UpdateSoulLevelUP(int group)
    {
        // Does the shared part first: it turns on the bonus group and the small soul icon, whose
        // sprite is then set below.
        UpdateCatStone();
        var level = Accounts.AccountSaveSoul.GetSoulLevel(group);
        // The text gets the present and the next level: a soul at level 3 is described with 3 and
        // 4.
        _desc.SetKeyFormat("CatStoneSoulLevelUPDesc", level, level + 1);
        _buffSoulIcon.Sprite =
            ResourceManager.LoadCharacterIcon(TableManager.Instance.RequireTable<SoulTable>(group).Character);
    }

    private void OnClickGem()
    {
        GemPrice.Pay("catStone", 0, 0);
        DoCatStone();
    }

    /// <summary>
    /// Goes to Finish and not to DoCatStone: here the goods come from the shop row, so
    /// AddCatStoneItem must not hand out the stone's item as well.
    /// </summary>
    private void OnClickCash() =>
        ShopGrant.Give(TableManager.Instance.RequireTable<ShopTable>(_catStoneTable.ShopID.Value), Finish);

    private void OnClickBuyGem() => ShopGrant.Give(GemPack, UpdateGemPrice);

    private void DoCatStone()
    {
        Accounts.AccountSaveGame.AddCatStoneItem(_catStoneTable);
        Finish();
    }

    private void Finish()
    {
        // A weapon clone taken in the Seed space also triggers the add-weapon click, without its
        // sound, before the popup closes. In other spaces the popup just closes.
        if (_catStoneTable.Type == CatStoneType.WeaponClone && SeedStage.Instance.SpaceValue == SeedStage.Space.Seed)
        {
            UIGameWorld.Instance.OnClickAddWeapon(playSound: false);
        }

        ClosePopup(false);
    }
}
