namespace Quorvane.Tools.Play;

public sealed partial class TestGame
{
    /// <summary>The button of the world screen with that name, with its marks.</summary>
    public UIFeatureButton Feature(string name) =>
        Button(name, UIGameWorld.Instance).SceneObject.GetInParents<UIFeatureButton>()!;

    /// <summary>Gives the hero that weapon, as a throw would, with the first so many extra skills on it.</summary>
    public void EquipWeapon(int weaponID, int level = 1, int skills = 0, int transcend = 0)
    {
        var rolled = TableManager.Instance.AdditionalSkillTables.Take(skills)
            .Select((skill, index) => new AccountSaveSeed.SeedSkill(skill.ID, skill.MaxLevel - index % skill.MaxLevel));
        var data = new AccountSaveSeed.SeedWeaponData(weaponID, level, transcend, [.. rolled]);
        Hero.EquipWeapon(data);
        AccountManager.Instance.AccountSaveGame.SetEquipWeapon(data);
        UIGameWorld.Instance.UpdateChangeWeapon();
    }

    /// <summary>Plays until the hero has really gone up to that level, from the one before.</summary>
    public void LevelUpTo(int level)
    {
        ExpManager.Instance.SetLevel(level - 1);
        ExpManager.Instance.SetMaxExp();
        PlayUntil(() => ExpManager.Instance.Level == level);
    }
}
