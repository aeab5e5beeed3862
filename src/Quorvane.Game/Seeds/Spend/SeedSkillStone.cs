namespace Quorvane.Game.Seeds.Spend;

/// <summary>Adds or raises a random skill on the hero's weapon, and is used up even if it cannot.</summary>
public sealed class SeedSkillStone : SeedSpend
{
    private const int AnySkill = 0;

    public override void Throw()
    {
        base.Throw();
        var skill = Hero.Weapon!.AddAdditionalSkill(AnySkill);
        if (skill.SkillLevel >= 1)
        {
            ((MyPlayer)Hero).ReEquipWeapon();
        }

        var save = AccountManager.Instance.AccountSave;
        save.SetShouldSaveKey(AccountSave.SaveKey.Game);
        save.SetLocalSave();
        UIPopupSkillNoti.Instance.ShowSkillNoti(skill);
        UIGameWorld.Instance.ShowSkillItemEvent(skill);
    }
}
