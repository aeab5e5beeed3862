namespace Quorvane.Game.UI;

/// <summary>The main stage's upper layer, over the board too: the quest banner and the details panels.</summary>
[PrefabPath("UIGame")]
public sealed class UIGame : UIMainSingleton<UIGame>
{
    private UIGameQuest _quest = null!;
    private UIGameWeapon _weaponInfo = null!;
    private UIGameSkillInfo _skillInfo = null!;

    /// <summary>Whether a weapon's or a skill's panel is open over the bottom of the battle.</summary>
    public bool IsShowingDetails => _weaponInfo.SceneObject.IsActive || _skillInfo.SceneObject.IsActive;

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

    /// <summary>Tells what the skill does; with none it closes the panel.</summary>
    public void SetSkillInfo(SkillTable? skill, int level = 1)
    {
        if (skill is null)
        {
            _skillInfo.Close();
        }
        else
        {
            _skillInfo.SetSkill(skill, level);
        }
    }

    public void UpdateWeaponInfoAP()
    {
        if (_weaponInfo.SceneObject.IsActive)
        {
            _weaponInfo.UpdateAPInfo();
        }
    }

    /// <summary>Hides the panels until this has not been called for a moment, so they never cover a drag.</summary>
    public void WeaponInfoFadeIn()
    {
        _weaponInfo.FadeIn(isImmediately: false);
        _skillInfo.FadeIn(isImmediately: false);
    }

    protected override void BuildLook(UIKit ui) => ui.Add(
        _quest = ui.Part<UIGameQuest>().At(Anchor.BottomLeft, 12, 588).Hidden(),
        _weaponInfo = ui.Part<UIGameWeapon>().Hidden(),
        _skillInfo = ui.Part<UIGameSkillInfo>().Hidden());
}
