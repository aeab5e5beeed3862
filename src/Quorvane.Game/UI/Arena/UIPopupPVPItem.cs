namespace Quorvane.Game.UI;

/// <summary>One player of the arena list.</summary>
public sealed partial class UIPopupPVPItem : UIView, IListItem
{
    private static readonly Color[] _podiumColors = [Color.Hex(0xFFB845), Color.Hex(0x9FC4E3), Color.Hex(0xD98B47)];

    private AccountSaveGame.GameSaveData _enemyGameData;

    /// <summary>Raised with the ID of the player to attack.</summary>
    public event Action<string>? Challenged;

    public LeaderboardEntry Entry { get; private set; } = null!;

    private static AccountPVP Arena => AccountManager.Instance.AccountPVP;

    public void SetItem(int index)
    {
        var me = Arena.GetMyLeaderboardData();
        Entry = Arena.GetLeaderboardData(index) ?? me;
        _enemyGameData = Arena.GetLeaderboardGameData(index);
        var isMe = Entry == me;

        _pathRoot.SceneObject.SetActive(index > 0);
        _pathClear.SceneObject.SetActive(Entry.Position < me.Position);
        _background.Color = isMe ? Color.Hex(0x92F549) : Color.Hex(0x988461);
        _flag.Sprite = ResourceManager.LoadFlagIcon(Entry.GetCountryCode());
        _name.Text = Entry.DisplayName;
        _name.Color = isMe ? Color.Hex(0xCEFFAC) : Color.Hex(0xD7C5A5);
        _battle.SceneObject.SetActive(!isMe);
        _you.SceneObject.SetActive(isMe);
        ShowRank(Entry.Position);
        ShowWeapon(isMe);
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
    private void ShowWeapon(bool isMe)
    {
        var weaponID = isMe ? AccountManager.Instance.AccountSaveGame.EquipWeapon.SeedID
            : _enemyGameData.IsValidData ? _enemyGameData.Game.EquipWeapon.SeedID
            : 0;
        var weapon = weaponID > 0 ? TableManager.Instance.GetTable<WeaponTable>(weaponID) : null;
        _grade.SceneObject.SetActive(weapon is not null);
        _grade.Text = weapon is null ? "" : Utility.GetWeaponGradeText(weapon.Grade);
        _weapon.Sprite = isMe
            ? ResourceManager.LoadCharacterIcon(AccountManager.Instance.AccountSaveCharacter.SelectCharacter)
            : weapon is not null ? ResourceManager.LoadWeaponSmallIcon(weapon.Group)
            : ResourceManager.LoadUnknownIcon();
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
