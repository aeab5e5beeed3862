/*
 * Binds a list row to a hero and carries out the player's clicks on it. The list calls SetItem
 * with an index; it loads the hero if the index is new and then reads ownership, choice and trial
 * state afresh. Clicks change the save or the popup's choice, and the popup answers by refreshing
 * its rows, which leads back to SetItem. SetData must come first, because SetItem asks the popup
 * for the current choice.
 */
namespace Quorvane.Game.UI;

/// <summary>One hero of the list: who it is, what it can do, and how to choose or obtain it.</summary>
public sealed partial class UIPopupCharacterItem : UIView, IListItem
{
    private UIPopupCharacter _popupCharacter = null!;
    private UICharacterPortrait? _portrait;
    private Routine? _countdown;
    /// <summary>
    /// Matches no index, so the first SetItem always loads a hero.
    /// </summary>
    private int _itemIndex = -1;

    public CharacterTable Character { get; private set; } = null!;

    private static AccountSaveCharacter Save => AccountManager.Instance.AccountSaveCharacter;

    private Price GemPrice => new(Character.Gem.Value, IsGold: false);

    public void SetData(UIPopupCharacter owner) => _popupCharacter = owner;

    public void SetItem(int index)
    {
        // A refresh with the same index keeps the portrait object, so a flash started by
        // ProcessBuyCharacter survives the refresh that follows it.
        if (index != _itemIndex)
        {
            _itemIndex = index;
            Load(TableManager.Instance.GetTableArray<CharacterTable>()[index]);
        }

        var isOwned = Save.HasCharacter(Character.ID);
        var isChosen = Character.ID == _popupCharacter.SelectCharacter;
        var hasTrial = Character.CharacterTrialTable is not null;
        var canTry = Save.CanCharacterTrial(Character.ID);
        _select.SceneObject.SetActiveEx(isOwned && !isChosen);
        _selected.SceneObject.SetActiveEx(isOwned && isChosen);
        _selectedEdge.SceneObject.SetActiveEx(isChosen);
        _buyCash.SceneObject.SetActiveEx(!isOwned && hasTrial);
        // The dot is a child of the recruit button, so it is seen only while that button is.
        _buyCashNoti.SceneObject.SetActiveEx(canTry);
        _buyCashText.SetKey(canTry ? "Free" : "CharacterRecruit");
        _buyGem.SceneObject.SetActiveEx(!isOwned && !hasTrial);
        _buyGem.Show(GemPrice);
        _lock.SceneObject.SetActiveEx(!isOwned);
        UpdateRemainTime();
    }

    /// <summary>Celebrates a hero that has been obtained and paid for.</summary>
    public void ProcessBuyCharacter()
    {
        _unlockEffect.SceneObject.SetActiveEx();
        _portrait!.Flash();
        SoundManager.Instance.Play("sfx_unlock");
        _popupCharacter.OnCharacterObtained();
    }

    protected override void OnCreated()
    {
        _select.Clicked += OnClickSelect;
        _buyCash.Clicked += OnClickBuyCash;
        _buyGem.Button.Clicked += OnClickBuyGem;
    }

    // A row that comes back from the pool would otherwise play it again.
    protected override void OnDisabled() => _unlockEffect.Hidden();

    private void Load(CharacterTable character)
    {
        Character = character;
        // The portrait is made per hero, so the old one has to go before a reused row gets its
        // next.
        _portrait?.SceneObject.DestroyNow();
        _portrait = UICharacterPortrait.Instantiate(character.ID, _portraitRoot);
        _name.SetKey($"CharacterName{character.ID}");
        _desc.SetKey($"CharacterAbility{character.ID}");

        var soul = Array.Find(TableManager.Instance.GetTableArray<SoulTable>(), row => row.Character == character.ID);
        _weapon.Sprite = soul is null ? null : ResourceManager.LoadWeaponSmallIcon(soul.ID);
        _weapon.SceneObject.SetActiveEx(soul is not null);
    }

    private void UpdateRemainTime()
    {
        // Each refresh comes through here. Without the stop, a second countdown would write to the
        // same label.
        this.StopCoroutine(ref _countdown);
        var owned = Save.GetCharacterData(Character.ID);
        var isTimed = !owned.IsPermanent && owned.HasRemaining;
        _timeRoot.SceneObject.SetActiveEx(isTimed);
        _countdown = isTimed ? StartRoutine(ProcessRemainTime(owned)) : null;
    }

    private IEnumerator ProcessRemainTime(AccountSaveCharacter.CharacterData owned)
    {
        var second = Wait.UnscaledSeconds(1);
        while (owned.HasRemaining)
        {
            // The added second keeps the label from running out early: with 0.4 s left it is given
            // 1.4 s.
            _remainTime.Show(owned.RemainOwnTime + TimeSpan.FromSeconds(1), "Timeleft");
            yield return second;
        }

        // Cleared first, because SetItem reaches UpdateRemainTime, which would otherwise stop the
        // very routine that is calling it.
        _countdown = null;
        SetItem(_itemIndex);
    }

    private void OnClickSelect()
    {
        // The pattern also fails on null, so having no player refuses the choice just as a dead
        // one does.
        if (UnitManager.Instance.Player is not { IsAlive: true, IsStageOut: false })
        {
            UIPopupToast.Instance.ShowTextKey("CantChangeCharacter");
            return;
        }

        _scaleTween.Restart();
        _popupCharacter.SetCharacterSelect(Character.ID);
    }

    private void OnClickBuyCash() => _popupCharacter.OpenTrialBuy(Character, this);

    private void OnClickBuyGem()
    {
        // Pay and grant before celebrating, since that ends in a refresh that reads both gems and
        // ownership.
        GemPrice.Pay("character", Character.ID, 0);
        Save.AddCharacter(Character.ID, hours: 0);
        ProcessBuyCharacter();
    }
}
