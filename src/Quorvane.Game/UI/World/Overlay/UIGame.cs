namespace Quorvane.Game.UI;

/// <summary>The main stage's upper layer, over the board too: the quest banner and the weapon panel.</summary>
[PrefabPath("UIGame")]
public sealed class UIGame : UIMainSingleton<UIGame>
{
    private UIGameQuest _quest = null!;
    private UIGameWeapon _weaponInfo = null!;

    public void Initialize()
    {
        _weaponInfo.SetPlayer(UnitManager.Instance.Player!);
        UpdateQuestInfo();
    }

    public void UpdateQuestInfo() => _quest.UpdateQuestInfo();

    public void UpdateQuestProgress() => _quest.UpdateQuestProgress();

    /// <summary>Shows the seed if it is a weapon, else the weapon; with neither it closes the panel.</summary>
    public void SetSeedWeaponInfo(SeedBase? seed, Weapon? weapon)
    {
        if (seed is SeedWeapon seedWeapon)
        {
            _weaponInfo.SetSeedWeapon(seedWeapon);
        }
        else if (weapon is not null)
        {
            _weaponInfo.SetWeapon(weapon);
        }
        else
        {
            _weaponInfo.Close();
        }
    }

    public void UpdateWeaponInfoAP()
    {
        if (_weaponInfo.SceneObject.IsActive)
        {
            _weaponInfo.UpdateAPInfo();
        }
    }

    /// <summary>Hides the panel until this has not been called for a moment, so that it never covers a drag.</summary>
    public void WeaponInfoFadeIn() => _weaponInfo.FadeIn(isImmediately: false);

    protected override void BuildLook(UIKit ui) => ui.Add(
        _quest = ui.Part<UIGameQuest>().At(Anchor.BottomLeft, 12, 588).Hidden(),
        _weaponInfo = ui.Part<UIGameWeapon>().Hidden());
}
