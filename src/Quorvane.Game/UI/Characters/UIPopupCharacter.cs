namespace Quorvane.Game.UI;

/// <summary>
/// Lists the heroes, to be obtained and chosen, and pays the level-up reward. The choice takes effect on closing.
/// </summary>
[PrefabPath(Folder)]
public sealed partial class UIPopupCharacter : PopupSingleton<UIPopupCharacter>
{
    public const string Folder = "UIPopup/Character";

    private const string RewardReason = "levelupReward";

    private int _selectCharacterOrigin;
    private bool _hasObtained;

    /// <summary>The choice so far, which is not saved until the popup closes.</summary>
    public int SelectCharacter { get; private set; }

    private static AccountManager Accounts => AccountManager.Instance;

    public override void UpdateData()
    {
        SelectCharacter = _selectCharacterOrigin = Accounts.AccountSaveCharacter.SelectCharacter;
        _listView.totalCount = TableManager.Instance.GetTableCount<CharacterTable>();
        _trialPanel.SceneObject.SetActive(false);
        UpdateLevelUpReward();
        RefreshItems();
    }

    public void SetCharacterSelect(int characterID)
    {
        SelectCharacter = characterID;
        RefreshItems();
    }

    public void OpenTrialBuy(CharacterTable character, UIPopupCharacterItem item)
    {
        _trialPanel.Open(character, item.ProcessBuyCharacter);
        SwallowSecondClick();
    }

    /// <summary>Call it after any price is paid, so that no row goes on offering what is now too dear.</summary>
    public void OnCharacterObtained()
    {
        _hasObtained = true;
        SwallowSecondClick();
        RefreshItems();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _listView.UseRows<UIPopupCharacterItem>(item => item.SetData(this));
        _option.Clicked += OnClickOption;
        _levelupReward.Clicked += OnClickLevelUpReward;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!IsGameGoingOn)
        {
            return;
        }

        if (_hasObtained)
        {
            UnitManager.Instance.Player?.ReEquipWeapon();
            UnitManager.Instance.Player?.UpdateCharacterSkill();
            UIGameWorld.Instance.UpdateCharacterNotice();
        }

        if (SelectCharacter != _selectCharacterOrigin)
        {
            GameManager.Instance.CharacterChange(SelectCharacter);
            UIGameWorld.Instance.UpdateCharacter();
        }
    }

    /// <summary>For a click after which another button, one that spends gems, may lie under the pointer.</summary>
    private void SwallowSecondClick() => _doubleClickGuard.SceneObject.SetActiveEx();

    private void RefreshItems()
    {
        _wallet.SetNumber(Accounts.AccountSaveGame.Gem.Value, false);
        _listView.RefreshCells();
    }

    private void UpdateLevelUpReward()
    {
        var playing = Accounts.AccountPlaying;
        _levelupRewardRoot.SceneObject.SetActiveEx(playing.HasLevelReward);
        _reward.Sprite = playing.IsBlazeStone
            ? ResourceManager.LoadSpriteBlazeStone()
            : ResourceManager.LoadSpriteGem();
        _rewardAmount.SetNumber(playing.RewardCount.Value, false);
    }

    // A coupon redeemed in the settings may bring gems or a hero.
    private void OnClickOption() => UIPopupOption.Instance.OpenPopup(_ => RefreshItems());

    private void OnClickLevelUpReward()
    {
        var playing = Accounts.AccountPlaying;
        var count = playing.RewardCount.Value;
        var prize = playing.IsBlazeStone ? new Prize(BlazeStone: count) : new Prize(Gem: count);
        prize.Pay(RewardReason);
        playing.ClearLevelUpReward();
        SwallowSecondClick();
        UpdateLevelUpReward();
        RefreshItems();
        UIGameWorld.Instance.UpdateCharacterNotice();
    }
}
