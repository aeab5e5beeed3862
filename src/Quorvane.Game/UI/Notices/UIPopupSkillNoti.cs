/*
 * Translates the result of a skill stone into text, picture, sound and vibration. ShowSkillNoti
 * reads everything from the skill's level, which doubles as an error code, and sets all parts
 * before announcing.
 */
namespace Quorvane.Game.UI;

/// <summary>Tells what came of a thrown skill stone.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupSkillNoti : UINotice<UIPopupSkillNoti>
{
    private const float HapticDelay = 1;
    private const float HapticInterval = 0.2f;

    protected override float CloseTime => 3.4f;

    /// <param name="seedSkill">Its level is the new one, or one of the refusals of <see cref="Weapon"/>.</param>
    public void ShowSkillNoti(AccountSaveSeed.SeedSkill seedSkill)
    {
        var level = seedSkill.SkillLevel;
        // Only a positive level is a real one; the refusals must stay at zero or below for this
        // test to hold.
        var isSuccess = level > 0;
        _success.SceneObject.SetActive(isSuccess);
        _rays.SceneObject.SetActive(isSuccess);
        _failSlot.SceneObject.SetActive(level == Weapon.NoFreeSlot);
        _failLevel.SceneObject.SetActive(level == Weapon.AlreadyAtMaxLevel);
        _skillIcon.Sprite = ResourceManager.LoadSkillIcon(seedSkill.SkillID);
        _skillIcon.SetGrey(!isSuccess);

        var name = SkillText.Name(seedSkill.SkillID);
        // Without a free slot the skill has no level on the weapon, so the name stands alone.
        _skillName.Text = level == Weapon.NoFreeSlot ? name : $"{name} {SkillText.Level(level)}";
        // The refusal code is no level to describe, so the maximum level takes its place.
        _skillDesc.Text =
            SkillText.Description(seedSkill.SkillID, level == Weapon.AlreadyAtMaxLevel ? Weapon.MaxSkillLevel : level);
        Announce();

        SoundManager.Instance.Play(isSuccess ? "sfx_skillstone_success" : "sfx_skillstone_fail");
        // One pulse for success and two for a refusal, so the results also feel different.
        HapticManager.Instance.PlayHaptic(
            HapticManager.HapticType.MediumImpact, isSuccess ? 1 : 2, HapticDelay, HapticInterval);
    }
}
