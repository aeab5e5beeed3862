/*
 * Finds the cells of a table row that name a missing template or class. LookUp chooses by row type
 * which cells to test and returns a Cell for each, known or not; Unknown keeps the failures and
 * words them as problems. Nothing is instantiated, since the registries are only asked whether
 * they list the name.
 */
namespace Quorvane.Game.Data;

/// <summary>Looks up the classes and templates that a row names, for the content check and for live patches.</summary>
public static class RowNames
{
    /// <summary>Each cell that names something the game does not have, with what is missing.</summary>
    public static IEnumerable<(string Column, string Problem)> Unknown(TableBase row) =>
        LookUp(row).Where(cell => !cell.IsKnown).Select(cell => (cell.Column, $"no {cell.What}"));

    /// <summary>
    /// A row type without an arm here yields no cells and so passes unchecked.
    /// </summary>
    private static Cell[] LookUp(TableBase row) => row switch
    {
        UnitTable unit =>
        [
            Template(nameof(unit.Name), $"Unit/{unit.Name}"),
            Class(nameof(unit.ClassName), unit.ClassName, UnitFactory.Fighters),
            Class(nameof(unit.AIName), unit.AIName, UnitFactory.Minds),
        ],
        CrowdControlTable control => [Class(nameof(control.ClassName), control.ClassName, CrowdControlClasses.All)],
        StageTable stage => [Template(nameof(stage.PrefabPath), $"Stage/{stage.PrefabPath}")],
        SeedTable seed => [Template(nameof(seed.Name), $"Seed/{seed.Name}")],
        WeaponTable weapon => [Template(nameof(weapon.Name), $"Weapon/{weapon.Name}")],
        SkillTable skill => [Class(nameof(skill.ClassName), skill.ClassName, SkillClasses.All, KindOf(skill.Type))],
        SoulTable soul => [Class(nameof(soul.ClassName), soul.ClassName, SoulClasses.All)],
        _ => [],
    };

    /// <summary>
    /// Narrows the check by the row's Type: a Character row naming a listed class that is not a
    /// SkillCharacter is still reported. Types without an arm accept any Skill.
    /// </summary>
    private static Type KindOf(SkillTable.SkillType type) => type switch
    {
        SkillTable.SkillType.Seed => typeof(SkillSeed),
        SkillTable.SkillType.Unique or SkillTable.SkillType.Additional => typeof(SkillWeapon),
        SkillTable.SkillType.Character => typeof(SkillCharacter),
        SkillTable.SkillType.BossRoyal => typeof(SkillBossRoyal),
        _ => typeof(Skill),
    };

    private static Cell Template(string column, string path) =>
        new(column, $"template \"{path}\"", TemplateRegistry.Contains(path));

    private static Cell Class<T>(string column, string name, ClassRegistry<T> registry, Type? kind = null)
    {
        // Without a kind, the registry's base type stands in; each listed class fits it, so the
        // name alone decides.
        kind ??= typeof(T);
        return new(column, $"class {name} among the listed kinds of {kind.Name}", registry.Has(name, kind));
    }

    private readonly record struct Cell(string Column, string What, bool IsKnown);
}
