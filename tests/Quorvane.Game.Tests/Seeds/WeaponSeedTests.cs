/*
 * Follows weapons through merging, evolving, transcending, equipping, crafting and pooling. Tests
 * give a weapon known values with SetData, act through Drag, Throw or a direct call, and compare
 * level, transcend and skills afterwards. RigEvolution fixes the outcome of a merge beforehand,
 * since it is otherwise drawn at random. Weapon IDs carry the family in the hundreds and the grade
 * in the rest, so 107 and 907 are both of grade 7. A weapon that results from a merge is found at
 * the end of Game.Smithy.
 */
using static Quorvane.Game.Accounts.Saves.AccountSaveSeed;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.Seeds;

public sealed class WeaponSeedTests : BoardTest
{
    private const int SkillA = 20001;
    private const int SkillB = 20002;

    [Fact]
    public void Weapons_of_one_grade_merge_across_families_and_keep_the_best_of_both()
    {
        RigEvolution(success: 1);
        StartQuest(QuestTable.QuestType.WeaponMerge);
        Game.SetBoard(107, 907, 108);
        Game.Smithy[0].SetData(new(107, seedLevel: 12, transcend: 0, [new(SkillA, 3), new(SkillB, 1)]));
        Game.Smithy[1].SetData(new(907, seedLevel: 4, transcend: 2, [new(SkillA, 5)]));

        // Grades 7 and 8 do not merge, so all three weapons must still be there before the real
        // merge below.
        Game.Drag(Game.Smithy[0], onto: Game.Smithy[2]);
        Assert.Equal(3, Game.Smithy.Count);
        Game.Drag(Game.Smithy[0], onto: Game.Smithy[1]);

        var result = Game.Smithy[^1];
        // The result takes the higher level, 12 of 12 and 4, and the higher transcend, 2 of 0 and
        // 2, whichever parent each comes from.
        Assert.Equal((2, 8, 12, 2), (Game.Smithy.Count, result.Grade, result.Level.Value, result.Transcend.Value));
        // Both parents have SkillA, yet it appears once. Only the skill IDs are compared here, not
        // their levels.
        Assert.Equal([SkillA, SkillB], result.SeedSkills.Select(skill => skill.SkillID).Order());
        // The experience grows with the grade of the parents, 7, not with that of the result.
        Assert.Equal(TableManager.Instance.WeaponMergeExp * 7, ExpManager.Instance.Exp);
        Assert.Equal(1, Account.AccountQuest.Count.Value);
        // One level text for each remaining weapon; more would mean that a merged one left its
        // text behind.
        Assert.Equal(2, SeedStage.Instance.SceneObject.GetAllInChildren<SeedLevelText>().Count);
    }

    /// <summary>
    /// Success raises the grade by one. A jackpot lifts it to the next multiple of five, so 7
    /// becomes 10 and 12 becomes 15, while 5 stays 5. A failure keeps the grade and pays a soul
    /// stone, and may still add a skill, as at grade 11 but not at 9.
    /// </summary>
    [Theory]
    [InlineData(EvolutionTable.SuccessResult, 3, 4, 0, EffectId.YellowWeaponSpawn)]
    [InlineData(EvolutionTable.SuccessResult, 5, 6, 1, EffectId.RedWeaponSpawn)]
    [InlineData(EvolutionTable.SuccessResult, 10, 11, 1, EffectId.RainbowWeaponSpawn)]
    [InlineData(EvolutionTable.SuccessResult, 15, 16, 1, EffectId.DarkWeaponSpawn)]
    [InlineData(EvolutionTable.JackpotResult, 5, 5, 0, EffectId.YellowJackpot)]
    [InlineData(EvolutionTable.JackpotResult, 7, 10, 0, EffectId.RedJackpot)]
    [InlineData(EvolutionTable.JackpotResult, 12, 15, 0, EffectId.RainbowJackpot)]
    [InlineData(EvolutionTable.FailResult, 9, 9, 0, EffectId.EvolutionFailed)]
    [InlineData(EvolutionTable.FailResult, 11, 11, 1, EffectId.EvolutionFailed)]
    public void The_outcome_decides_grade_skill_effect_and_reveal(
        int outcome, int grade, int newGrade, int newSkills, EffectId effect)
    {
        var hasFailed = outcome == EvolutionTable.FailResult;
        RigEvolution(
            fail: hasFailed ? 1 : 0,
            success: outcome == EvolutionTable.SuccessResult ? 1 : 0,
            jackpot: outcome == EvolutionTable.JackpotResult ? 1 : 0);
        // The effects already playing are noted before the merge, so that only those it starts are
        // compared.
        var (soulStones, earlier) = (Save.SoulStone.Value, Playing);

        // Adding 100 gives the weapon of that grade in the first family.
        var result = (SeedWeapon)MergeTwo(100 + grade)!;

        Assert.Equal((newGrade, newSkills), (result.Grade, result.SeedSkills.Count));
        Assert.Equal(hasFailed ? 1 : 0, Save.SoulStone.Value - soulStones);
        Assert.Equal([effect], Playing.Except([.. earlier, EffectId.SoulStoneAtButton]));
        // Grades 10 and 15 occur above only with a success, so the grade alone tells whether a
        // reveal is due.
        Assert.Equal(grade == 10, UIPopupEvolutionRainbow.HasInstance);
        Assert.Equal(grade == 15, UIPopupEvolutionDark.HasInstance);
    }

    /// <summary>
    /// The count is that of the parent with more skills, not the sum: 2 and 4 give 4. The weapon's
    /// own limit comes on top, which is 5 for weapon 107 and 3 for weapon 104.
    /// </summary>
    [Theory]
    [InlineData(107, 2, 4, 4)]
    [InlineData(107, 6, 6, 5)]
    [InlineData(104, 5, 1, 3)]
    public void A_merge_inherits_as_many_skills_as_the_richer_parent_had_if_they_fit(
        int seedID, int first, int second, int expected)
    {
        var weapon = (SeedWeapon)Seeds.DeploySeed(seedID)!;

        // The second run of IDs starts where the first ends, so the parents share no skill and
        // duplicates cannot lower the count.
        weapon.MergeSkill(Skills(SkillA, first), Skills(SkillA + first, second));

        Assert.Equal(expected, weapon.SeedSkills.Count);

        static SeedSkill[] Skills(int firstID, int count) =>
            [.. Enumerable.Range(firstID, count).Select(id => new SeedSkill(id, 1))];
    }

    /// <summary>
    /// The last value is the transcend of the weapon that remains; null means that a failed attempt
    /// leaves no weapon at all.
    /// </summary>
    [Theory]
    [InlineData(TranscendOffer.Succeeded, 4)]
    [InlineData(TranscendOffer.Declined, 3)]
    [InlineData(TranscendOffer.Failed, null)]
    public void Transcending_uses_the_source_as_it_was_even_if_the_pool_has_reused_it(int answer, int? transcend)
    {
        Game.SetBoard(116, 216);
        var (source, destination) = (Game.Smithy[0], Game.Smithy[1]);
        source.SetData(new(116, seedLevel: 80, transcend: 3, [new(SkillA, 9)]));
        var offer = destination.MergeTranscend(source);
        // From here the source goes back to the pool, rests, and is deployed and removed once
        // more, which wipes its values. The offer must therefore keep its own copy of level 80 and
        // transcend 3 and not read them from the source.
        Seeds.RemoveDeploySeed(source);
        Game.Play(1);
        Seeds.RemoveDeploySeed(Seeds.DeploySeed(116)!);
        Assert.Equal((4, destination), (offer.Transcend, Assert.Single(Game.Smithy)));

        offer.Answer(answer);

        Assert.Equal(
            transcend is { } kept ? [(offer.Weapon.ID, 80, kept)] : [],
            Game.Smithy.Select(weapon => (weapon.SeedTable.ID, weapon.Level.Value, weapon.Transcend.Value)));
        // The experience is the same for all three answers, a failure included.
        Assert.Equal(TableManager.Instance.WeaponMergeExp * 16, ExpManager.Instance.Exp);
    }

    [Fact]
    public void Closing_the_window_on_a_transcend_offer_keeps_the_best_of_both_weapons()
    {
        Game.SetBoard(116, 216);
        Game.Smithy[0].SetData(new(116, seedLevel: 80, transcend: 3, [new(SkillA, 9)]));
        Game.Drag(Game.Smithy[0], onto: Game.Smithy[1]);
        Assert.True(UIPopupTranscend.IsOpenedTry);

        Game.QuitAndRelaunch();
        Game.PlayUntilMainStage();

        var kept = Assert.Single(Game.Smithy);
        // An offer left unanswered ends like a declined one: one weapon with the source's level
        // and transcend, and nothing lost.
        Assert.Equal((80, 3), (kept.Level.Value, kept.Transcend.Value));
        Assert.Equal([new SeedSkill(SkillA, 9)], kept.SeedSkills);
    }

    [Fact]
    public void A_thrown_weapon_changes_places_with_the_heros_unless_that_is_the_starting_sword()
    {
        Game.SetBoard(203, 804);
        Game.Smithy[0].SetData(new(203, seedLevel: 9, transcend: 1, [new(SkillB, 4)]));

        Game.Throw(Game.Smithy[0]);
        Assert.Equal((203, 203), (Game.Hero.Weapon!.WeaponTable.ID, Save.EquipWeapon.SeedID));
        // Only weapon 804 is left to throw here, which shows that the starting sword did not come
        // back to the smithy.
        Game.Throw(Assert.Single(Game.Smithy));

        var returned = Assert.Single(Game.Smithy);
        Assert.Equal(804, Save.EquipWeapon.SeedID);
        // The returned weapon must have its level, transcend and skill again, so these have to
        // survive the time on the hero.
        Assert.Equal((203, 9, 1), (returned.SeedTable.ID, returned.Level.Value, returned.Transcend.Value));
        Assert.Equal([new SeedSkill(SkillB, 4)], returned.SeedSkills);
    }

    [Fact]
    public void A_skill_stone_teaches_the_heros_weapon_a_skill_that_is_saved()
    {
        Game.SetBoard(203, SkillStone);
        Game.Throw(Game.Smithy[0]);
        // The stone lies on the board, so the view has to leave the smithy before it can be
        // thrown.
        Game.ShowArea(isSmith: false);

        Game.Throw(Game.Board[0]);

        Assert.Empty(Game.Board);
        Assert.Equal(Assert.Single(Game.Hero.Weapon!.SeedSkills), Assert.Single(Save.EquipWeapon.Skills!));
    }

    [Fact]
    public void A_weapon_from_the_pool_forgets_its_last_life()
    {
        var weapon = (SeedWeapon)Seeds.DeploySeed(106)!;
        weapon.SetData(new(106, seedLevel: 9, transcend: 3, [new(SkillA, 2)]));
        Seeds.RemoveDeploySeed(weapon);
        Game.Play(0.6);

        // Being the same object proves that the pool reused it; a new one would pass the next
        // check without any reset.
        Assert.Same(weapon, Seeds.DeploySeed(106));
        Assert.Equal((1, 0, 0), (weapon.Level.Value, weapon.Transcend.Value, weapon.SeedSkills.Count));
    }

    [Fact]
    public void Crafting_spends_a_stone_on_a_weapon_near_the_players_level()
    {
        TestTables.Set(Constant.WeaponLVCoefficientMin, -2);
        TestTables.Set(Constant.WeaponLVCoefficientMax, 3);
        var smith = new SceneObject("Smith").Add<WeaponCraftManager>();
        // Enough draws for each of the four levels to turn up. The lowest offset is -2, yet no
        // level below 1 may be given.
        var levels = Enumerable.Range(0, 99).Select(_ => smith.GetNewWeaponSeedLevel()).ToList();
        Assert.Equal([1, 2, 3, 4], levels.Distinct().Order());

        Save.AddBlazeStone(2, "test");
        var stones = Save.BlazeStone.Value;
        smith.WeaponCraft();
        // The cat stone lifts the next weapon to grade 5 but does not replace the price: both
        // crafts cost one blaze stone.
        GiveCatStone(CatStoneTable.CatStoneType.FiveStar);
        smith.WeaponCraft();

        Assert.Equal([1, 5], Game.Smithy.Select(weapon => weapon.Grade));
        Assert.Equal(stones - 2, Save.BlazeStone.Value);
    }

    [Fact]
    public void Finished_smith_upgrades_promote_the_weapons_that_are_no_longer_crafted()
    {
        Game.SetBoard(101, 202, 303);
        Game.Smithy[0].SetLevel(7);
        var place = Game.Smithy[0].Transform.Position;
        foreach (var type in new[] { UpgradeTable.UpgradeType.Smith1, UpgradeTable.UpgradeType.Smith2 })
        {
            var row = TableManager.Instance.GetUpgradeTable(type);
            Account.AccountSaveUpgrade.SetUpgradeLevel(row.ID, row.MaxLevel.Value);
        }

        Seeds.FixUpgradeIssues();

        // With both upgrades finished, 101 and 202 rise to grade 3 within their families and 303
        // stays as it is. Promoted weapons move to the end of the list, so the former 101 is now
        // last, with its level and place kept.
        Assert.Equal([303, 203, 103], Game.Smithy.Select(weapon => weapon.SeedTable.ID));
        Assert.Equal((7, place), (Game.Smithy[^1].Level.Value, Game.Smithy[^1].Transform.Position));
    }
}
