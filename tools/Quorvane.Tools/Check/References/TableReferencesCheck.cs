/*
 * Builds the names that the game derives from table rows and looks each one up in the started
 * game. Run sends the rows of one table after another to a method that knows that table's naming
 * patterns, then does the same for enums whose members form text keys. The lookups come from the
 * base class and add to the shared report, so one missing name does not hide the next. The
 * patterns here must stay equal to those the game uses, or the check tests names that nobody
 * loads.
 */
using static Quorvane.Tools.Check.CheckReport;

namespace Quorvane.Tools.Check.References;

/// <summary>The classes, templates, sprites, sounds and texts that rows name, or that are named after rows.</summary>
internal sealed class TableReferencesCheck(CheckReport report) : ReferenceCheck(report)
{
    public override void Run()
    {
        Tables.AllRows.ForEach(CheckNames);
        Array.ForEach(Rows<BossRoyalRewardTable>(), place => ExpectTexts(PlaceOf(place), $"RoyalPlace{place.ID}"));
        Array.ForEach(Rows<SeedTable>(), CheckSeed);
        Array.ForEach(Rows<WeaponTable>(), CheckWeapon);
        Array.ForEach(Rows<SkillTable>(), CheckSkill);
        Array.ForEach(Rows<SoulTable>(), CheckSoul);
        Array.ForEach(Rows<CharacterTable>(), CheckCharacter);
        Array.ForEach(Rows<CatStoneTable>(), CheckCatStone);
        CheckOffers();
        // The slice drops End and whatever follows it. Using End's value as an index holds while
        // the enum's values run from 0 without gaps.
        ExpectTexts(nameof(Language), Enum.GetNames<Language>()[..(int)Language.End]);
        ExpectTexts(nameof(UIPopupOption), [.. Enum.GetNames<DamageTextConfig>().Select(mode => $"DamageText{mode}")]);
        // Lines are numbered from 1, and LineCount itself is included.
        for (var line = 1; line <= UIPopupArenaNoti.LineCount; line++)
        {
            ExpectTexts(nameof(UIPopupArenaNoti), $"ArenaNotiWin{line}", $"ArenaNotiLose{line}");
        }
    }

    private void CheckNames(TableBase row)
    {
        foreach (var (column, problem) in RowNames.Unknown(row))
        {
            Report.Add(PlaceOf(row, column), problem);
        }
    }

    private void CheckSeed(SeedTable seed)
    {
        // The sound follows the grade, not the ID: grade 3 needs sfx_ember3 for a plain seed and
        // sfx_weapon3 for a weapon seed. Other types are passed over.
        if (seed.Type is SeedTable.SeedType.Seed or SeedTable.SeedType.Weapon)
        {
            var family = seed.Type == SeedTable.SeedType.Seed ? "ember" : "weapon";
            ExpectSound(PlaceOf(seed, nameof(seed.Grade)), $"sfx_{family}{seed.Grade}");
        }
    }

    private void CheckWeapon(WeaponTable weapon)
    {
        // Names depend on the group alone, while the two images below also depend on the grade, so
        // each row must be tested.
        var (group, place) = (weapon.Group, PlaceOf(weapon, nameof(weapon.Group)));
        ExpectTexts(place, $"Weapon{group}");
        ExpectSprites(place, UIAtlas, $"UI_Weapon{group}", $"UI_WeaponS{group}");
        Report.Expect(ResourceManager.LoadWeapon(group, weapon.Grade) is not null, place, "no sprite");
        Report.Expect(ResourceManager.LoadWeapon(group, weapon.Grade, isAura: true) is not null, place, "no aura");
    }

    private void CheckSkill(SkillTable skill)
    {
        var place = PlaceOf(skill, nameof(skill.ClassName));
        ExpectSprites(PlaceOf(skill), UIAtlas, $"UI_Skill_{skill.ID}");
        if (skill.Type is SkillTable.SkillType.Unique or SkillTable.SkillType.Additional or SkillTable.SkillType.Seed)
        {
            // The class name doubles as the key of the skill's title.
            ExpectTexts(place, skill.ClassName, SkillText.DescriptionKey(skill));
        }
        else if (skill is { Type: SkillTable.SkillType.BossRoyal, Level2: [var cardGrade] })
        {
            // The pattern matches when Level2 holds exactly one value, which picks the card's
            // frame: [2] needs UI_Skill_Grade_2.
            ExpectTexts(PlaceOf(skill), $"SkillName{skill.ID}", $"SkillDesc{skill.ID}");
            ExpectSprites(PlaceOf(skill, nameof(skill.Level2)), UIAtlas, $"UI_Skill_Grade_{cardGrade}");
        }
    }

    private void CheckSoul(SoulTable soul)
    {
        ExpectTexts(PlaceOf(soul), $"SoulUpgrade{soul.ID}");
        ExpectTemplate(PlaceOf(soul), $"UIPopup/SoulLiberation/UIPopupSoulLiberation{soul.ID}");
    }

    private void CheckCharacter(CharacterTable character)
    {
        var (id, place) = (character.ID, PlaceOf(character));
        ExpectTexts(place, $"CharacterName{id}", $"CharacterAbility{id}");
        ExpectSprites(place, UIAtlas, $"UI_Ch{id}", $"UI_Ch{id}_Death", $"Character_S{id}");
        ExpectTemplate(place, $"UIPopup/Character/Character{id}");
    }

    private void CheckCatStone(CatStoneTable offer)
    {
        var (name, place) = ($"CatStone{offer.Type}", PlaceOf(offer, nameof(offer.Type)));
        ExpectTexts(place, $"{name}Desc");
        // A WeaponClone offer needs its description but no sprite of its own.
        if (offer.Type != CatStoneTable.CatStoneType.WeaponClone)
        {
            ExpectSprites(place, "Sprite", name);
        }

        if (offer.IsBuffType)
        {
            ExpectSprites(place, UIAtlas, $"UI_{name}");
        }
    }

    private void CheckOffers()
    {
        foreach (var row in Rows<UpgradeTable>().Where(row => row.Category == UpgradeTable.CategoryType.Upgrade))
        {
            ExpectTexts(PlaceOf(row, nameof(row.Type)), $"Upgrade{row.Type}");
            ExpectSprites(PlaceOf(row), UIAtlas, $"UI_Upgrade{row.ID}");
        }

        // This compares enum values, so a product added after StagePass needs a title and a
        // description too.
        foreach (var pass in Rows<ShopTable>().Where(row => row.Type >= ShopTable.Product.StagePass))
        {
            ExpectTexts(PlaceOf(pass, nameof(pass.Type)), $"{pass.Type}Title", $"{pass.Type}Desc");
        }

        foreach (var quest in Rows<QuestTable>())
        {
            ExpectTexts(PlaceOf(quest, nameof(quest.Type)), quest.TitleKey, quest.TipKey);
        }

        foreach (var band in Rows<PVPDailyRewardTable>())
        {
            ExpectSprites(PlaceOf(band), UIAtlas, $"UI_RankBox{band.ID}");
        }
    }
}
