namespace Quorvane.Game.UI;

/// <summary>
/// A choice about one weapon: give it up for a level of its soul (yes), or have the weapon (no). No screen of the game
/// opens it yet: it is ready for the moment a weapon can be traded for its soul.
/// </summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupLiberation : PopupSingleton<UIPopupLiberation>
{
    private WeaponTable _weaponTable = null!;
    private int _newSoulLevel;

    public void OpenPopup(WeaponTable weapon, Action<bool>? resultCallback)
    {
        _weaponTable = weapon;
        var level = AccountManager.Instance.AccountSaveSoul.GetSoulLevel(weapon.Group);
        var canRise = level < TableManager.Instance.MaxSoulLevel;
        _newSoulLevel = level + 1;
        _characterIcon.Sprite = ResourceManager.LoadCharacterIcon(SoulTable.CharacterOf(weapon.Group));
        _desc.SetKeyFormat(canRise ? "SoulLiberationDesc" : "SoulLiberationDescMaxLevel", level, _newSoulLevel);
        _soul.SetAvailable(canRise, ButtonTone.Blue);

        var isMaxGrade = StarBand.Of(weapon.Grade) == StarBand.Dark;
        _weaponIcon.Sprite = ResourceManager.LoadWeaponIcon(weapon.Group);
        _maxGradeSelect.SceneObject.SetActive(isMaxGrade);
        _evolutionSelect.SceneObject.SetActive(!isMaxGrade);
        OpenPopup(resultCallback);
    }

    public override void EscapeProcess()
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _soul.Clicked += OnClickSoul;
        _evolutionSelect.Clicked += OnClickWeapon;
        _maxGradeSelect.Clicked += OnClickWeapon;
    }

    private void OnClickSoul()
    {
        AccountManager.Instance.AccountSaveSoul.SetSoulLevel(_weaponTable.Group, _newSoulLevel);
        UnitManager.Instance.Player?.UpdateSoul();
        UIGameWorld.ShowSoulLiberation(_weaponTable.Group, _newSoulLevel);
        ClosePopup(true);
    }

    private void OnClickWeapon() => ClosePopup(false);
}
