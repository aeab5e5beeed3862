namespace Quorvane.Tools.Play;

public sealed partial class TestGame
{
    /// <summary>The effects that are on show, the fading included.</summary>
    public List<Effect> ShownEffects => EffectManager.Instance.SceneObject.GetAllInChildren<Effect>();

    public int CountEffects(EffectId id) => ShownEffects.Count(effect => effect.ID == id);

    /// <summary>Puts a weapon of level 1 in the hero's hands.</summary>
    /// <param name="skills">Its extra skills.</param>
    public Weapon Equip(int weaponID, params (int ID, int Level)[] skills)
    {
        var seedSkills = Array.ConvertAll(skills, skill => new AccountSaveSeed.SeedSkill(skill.ID, skill.Level));
        Hero.EquipWeapon(new(weaponID, 1, 0, seedSkills));
        return Hero.Weapon!;
    }

    /// <summary>Gives the account the character that unlocks a weapon family's ability.</summary>
    /// <param name="hours">The length of a trial; none is for good.</param>
    public void UnlockAbility(int group, int hours = 0) =>
        AccountManager.Instance.AccountSaveCharacter.AddCharacter(
            TableManager.Instance.RequireTable<SoulTable>(group).Character, hours);

    /// <summary>Gives the hero a family's soul, which shows up half a second later.</summary>
    public Soul Liberate(int group, int level = 1)
    {
        AccountManager.Instance.AccountSaveSoul.SetSoulLevel(group, level);
        Hero.UpdateSoul();
        return Hero.GetSoul(group)!;
    }

    /// <summary>Stands monsters in a circle around the origin, so tough that they outlive any attack.</summary>
    public List<Monster> SpawnCircle(int count, float radius, float firstAngle = 0) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => Angles.Direction(firstAngle + i * 360f / count) * radius)
            .Select(place => SpawnMonster(place.X, place.Y, toughness: 10_000)),
    ];
}
