/*
 * Checks the loaded tables against each other and against the classes in the game's assembly,
 * without starting a game. One test gathers the skill IDs from the sources that hand them out and
 * looks for rows or classes left over. The other compares weapon families, souls and characters.
 * Reflection finds the classes, so a new skill or soul class without a row fails here.
 */
using SkillType = Quorvane.Game.Data.Rows.SkillTable.SkillType;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>Nothing of the arsenal is out of a player's reach.</summary>
public sealed class ObtainableTests
{
    private readonly TableManager _tables = TestTables.Load();

    [Fact]
    public void Every_skill_has_a_row_that_some_weapon_stone_book_card_character_or_button_gives()
    {
        var rows = _tables.GetTableArray<SkillTable>();
        int[] given =
        [
            .. _tables.WeaponGrades.Values.SelectMany(weapons => weapons).Select(weapon => weapon.SkillID.Value),
            .. _tables.AdditionalSkillTables.Select(skill => skill.ID),
            .. _tables.SpendSeeds.Where(seed => seed.Type == SeedTable.SeedType.Skill).Select(seed => seed.Parameter),
            .. rows.Where(skill => skill.Type == SkillType.BossRoyal).Select(skill => skill.ID),
            .. _tables.GetTableArray<CharacterTable>().Where(IsForSale).Select(character => character.SkillID),
            SkillCharge.SkillID,
            SkillChargeUnbreakable.SkillID,
        ];

        // Except works on sets, so a skill given by several sources does no harm.
        Assert.Empty(rows.Select(skill => skill.ID).Except(given));
        Assert.Empty(KindsOf<Skill>().Except(rows.Select(skill => skill.ClassName)));
    }

    [Fact]
    public void Every_family_is_drawn_at_every_grade_and_has_a_soul_and_a_character_for_sale()
    {
        var souls = _tables.GetTableArray<SoulTable>();

        // Sorted lists are compared, so a missing soul row fails and so does a second row for the
        // same class.
        Assert.Equal(KindsOf<Soul>().Order(), souls.Select(soul => soul.ClassName).Order());
        Assert.All(souls, soul => Assert.True(IsForSale(soul.CharacterTable!)));
        // Each of the 16 grades must list the same groups as the souls, in the same order.
        Assert.All(
            Enumerable.Range(1, 16),
            grade => Assert.Equal(souls.Select(soul => soul.ID), _tables.WeaponGrades[grade].Select(it => it.Group)));
    }

    /// <summary>
    /// A price in gems or a trial row is enough.
    /// </summary>
    private static bool IsForSale(CharacterTable character) =>
        character.Gem.Value > 0 || character.CharacterTrialTable is not null;

    private static IEnumerable<string> KindsOf<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
            .Select(type => type.Name);
}
