namespace Quorvane.Game.UI;

/// <summary>One player of the arena list.</summary>
public sealed partial class UIPopupPVPItem : UIView, IListItem
{
    private static readonly Color[] _podiumColors = [Color.Hex(0xFFB845), Color.Hex(0x9FC4E3), Color.Hex(0xD98B47)];
    private static readonly (Color Background, Color Name) _ownColors = (Color.Hex(0x92F549), Color.Hex(0xCEFFAC));
    private static readonly (Color Background, Color Name) _rivalColors = (Color.Hex(0x988461), Color.Hex(0xD7C5A5));

    private AccountSaveGame.GameSaveData _enemyGameData;

    /// <summary>Raised with the ID of the player to attack.</summary>
    public event Action<string>? Challenged;

    public LeaderboardEntry Entry { get; private set; } = null!;

    private static AccountPVP Arena => AccountManager.Instance.AccountPVP;

    private static TableManager Tables => TableManager.Instance;

    /// <summary>Shows the player at that place of the list.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The list has no such place; the row is left as it was.</exception>
    public void SetItem(int index)
    {
        var me = Arena.GetMyLeaderboardData();
        Entry = Arena.GetLeaderboardDatas()[index];
        _enemyGameData = Arena.GetLeaderboardGameData(index);
        var isMe = Entry == me;
        var (background, name) = isMe ? _ownColors : _rivalColors;

        _pathRoot.SceneObject.SetActive(index > 0);
        _pathClear.SceneObject.SetActive(Entry.Position < me.Position);
        _background.Color = background;
        _flag.Sprite = ResourceManager.LoadFlagIcon(Entry.GetCountryCode());
        _name.Text = Entry.DisplayName;
        _name.Color = name;
        _battle.SceneObject.SetActive(!isMe);
        _you.SceneObject.SetActive(isMe);
        ShowRank(Entry.Position);
        if (isMe)
        {
            ShowOwnHand();
        }
        else
        {
            ShowRivalHand();
        }
    }

    protected override void OnCreated() => _battle.Clicked += OnClickBattle;

    private void ShowRank(int position)
    {
        _rank.SetNumber(position + 1);
        _backgroundEffect.SceneObject.SetActive(position == 0);
        _rankCrown.SceneObject.SetActive(position == 0);
        var isOnPodium = position < _podiumColors.Length;
        _rankFlag.SceneObject.SetActive(isOnPodium);
        _rankFlagShadow.SceneObject.SetActive(isOnPodium);
        if (isOnPodium)
        {
            _rankFlag.Color = _podiumColors[position];
            _rankFlagEffect.ActiveEffect(position);
        }
    }

    // The player's own row shows the hero's face, and like every other row the stars of the weapon in hand.
    private void ShowOwnHand()
    {
        var accounts = AccountManager.Instance;
        ShowGrade(Tables.GetTable<WeaponTable>(accounts.AccountSaveGame.EquipWeapon.SeedID));
        _weapon.Sprite = ResourceManager.LoadCharacterIcon(accounts.AccountSaveCharacter.SelectCharacter);
    }

    // A rival whose weapon or skills this game does not know has an unknown weapon in hand, without stars.
    private void ShowRivalHand()
    {
        var weapon = _enemyGameData.IsValidData
            ? Tables.GetTable<WeaponTable>(_enemyGameData.Game.EquipWeapon.SeedID)
            : null;
        ShowGrade(weapon);
        _weapon.Sprite = weapon is null
            ? ResourceManager.LoadUnknownIcon()
            : ResourceManager.LoadWeaponSmallIcon(weapon.Group);
    }

    private void ShowGrade(WeaponTable? weapon)
    {
        _grade.SceneObject.SetActive(weapon is not null);
        _grade.Text = weapon is null ? "" : Utility.GetWeaponGradeText(weapon.Grade);
    }

    private void OnClickBattle()
    {
        if (_enemyGameData.IsValidData)
        {
            Challenged?.Invoke(Entry.PlayerId);
        }
        else
        {
            UIPopupMessage.Instance.OpenPopupKey("VersionErrorPVP");
        }
    }
}
