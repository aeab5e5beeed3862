/*
 * Drives the panel that the hero popup opens over its list for a hero that has a trial row. Open
 * stores the row and the callback and picks the button for the first offer, so it must run before
 * any click. A click then grants the hero, either through the account save or through ShopGrant.
 * Both ways end in Finish, which hides the panel and then calls back.
 */
namespace Quorvane.Game.UI;

/// <summary>Offers a hero for a short time, a longer time or for good. The first short time is a free trial.</summary>
public sealed partial class UICharacterTrialPanel : UIView
{
    private CharacterTrialTable _trial = null!;
    private Action _obtained = null!;
    private bool _canTrial;

    private static AccountSaveCharacter Save => AccountManager.Instance.AccountSaveCharacter;

    private Price GemPrice => new(_trial.Gem.Value, IsGold: false);

    /// <param name="obtained">Called once the hero is the player's and any price is paid.</param>
    public void Open(CharacterTable character, Action obtained)
    {
        (_trial, _obtained) = (character.CharacterTrialTable!, obtained);
        _canTrial = Save.CanCharacterTrial(character.ID);
        _figure.Sprite = ResourceManager.LoadCharacterIconRect(character.ID);
        _name.SetKey($"CharacterName{character.ID}");
        _desc.SetKey($"CharacterAbility{character.ID}");

        // Gems are asked only when the free trial is gone and the row has no first shop product.
        // OnClickBuyTime1 relies on this: once _canTrial is false, its button shows only if
        // ShopTable1 exists.
        var costsGems = !_canTrial && _trial.ShopTable1 is null;
        _time1Title.Show(TimeSpan.FromHours(_trial.GetTime1()));
        _time1Price.SetKey(_canTrial ? "Free" : "Claim");
        _time1Noti.SceneObject.SetActive(_canTrial);
        _time1Buy.SceneObject.SetActive(!costsGems);
        _time1BuyGem.SceneObject.SetActive(costsGems);
        _time1BuyGem.Show(GemPrice);
        _time2Title.Show(TimeSpan.FromHours(_trial.ShopTable2!.Time.Value));
        SceneObject.SetActive(true);
    }

    protected override void OnCreated()
    {
        _time1Buy.Clicked += OnClickBuyTime1;
        _time1BuyGem.Button.Clicked += OnClickBuyTime1Gem;
        _time2Buy.Clicked += OnClickBuyTime2;
        _permanentBuy.Clicked += OnClickBuyPermanent;
    }

    private void OnClickBuyTime1()
    {
        if (_canTrial)
        {
            GiveTime1();
        }
        else
        {
            ShopGrant.Give(_trial.ShopTable1!, Finish);
        }
    }

    private void OnClickBuyTime1Gem()
    {
        // Payment precedes the grant because GiveTime1 ends in the callback, which redraws the
        // wallet and the rows from the gems that are left.
        GemPrice.Pay("character", _trial.ID, 0);
        GiveTime1();
    }

    private void OnClickBuyTime2() => ShopGrant.Give(_trial.ShopTable2!, Finish);

    private void OnClickBuyPermanent() => ShopGrant.Give(_trial.ShopTablePermanent!, Finish);

    private void OnClickTrialClose() => SceneObject.SetActive(false);

    private void GiveTime1()
    {
        Save.AddCharacter(_trial.ID, _trial.GetTime1());
        Finish();
    }

    private void Finish()
    {
        OnClickTrialClose();
        _obtained();
    }
}
