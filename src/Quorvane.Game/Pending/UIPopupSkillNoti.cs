/*
 * Takes the skill to announce, by value or reference as SeedSkill defines.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupSkillNoti : DestroyableSingleton<UIPopupSkillNoti>
{
    public void ShowSkillNoti(AccountSaveSeed.SeedSkill skill) { }
}
