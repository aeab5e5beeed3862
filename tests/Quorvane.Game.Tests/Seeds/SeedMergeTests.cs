/*
 * Checks what a merge or a throw of seeds yields: currency, another seed, a jackpot, a cast skill
 * or a drunk potion. Chances are settled by writing rates into the system table before the merge,
 * or sampled by merging many times and looking at the distinct results. MergeTwo returns the
 * resulting seed, or null when the pair pays out instead; tests of what happens on the board use
 * Drag and Throw.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.Seeds;

public sealed class SeedMergeTests : BoardTest
{
    [Theory]
    [InlineData(100, 0, false, 10, 0)]
    [InlineData(100, 100, true, 100, 0)]
    [InlineData(0, 0, false, 0, 1)]
    [InlineData(0, 0, true, 0, 2)]
    [InlineData(0, 100, false, 0, 5)]
    [InlineData(0, 100, true, 0, 10)]
    public void Two_top_seeds_pay_out(int goldRate, int bonusRate, bool hasAlchemist, int gold, int blazeStones)
    {
        // A rate of 100 makes the pair pay out for certain, and goldRate then picks gold or
        // stones. The bonus turns 1 stone into 5 and an owned Alchemist doubles that to 10; the
        // second gold case has both, so 10 becomes 100.
        TestTables.Set(Constant.SeedBlazeGoldRate, 100);
        TestTables.Set(Constant.SeedGoldRate, goldRate);
        TestTables.Set(Constant.SeedGoldBonusRate, bonusRate);
        TestTables.Set(Constant.SeedBlazeStoneBonusRate, bonusRate);
        if (hasAlchemist)
        {
            Own(CharacterTable.Type.Alchemist);
        }

        var (goldBefore, stonesBefore) = (Save.Gold.Value, Save.BlazeStone.Value);

        Assert.Null(MergeTwo(5));
        Assert.Equal((gold, blazeStones), (Save.Gold.Value - goldBefore, Save.BlazeStone.Value - stonesBefore));
    }

    [Fact]
    public void Merges_that_draw_their_result_draw_from_the_right_seeds()
    {
        // Without this, two top seeds could pay out and MergeTwo would return null. The negative
        // jackpot rate keeps the jackpot out of the merges of grade two.
        TestTables.Set(Constant.SeedBlazeGoldRate, 0);
        TestTables.Set(Constant.JackpotRate, -1);
        var spend = TableManager.Instance.SpendSeeds;

        Assert.Equal(spend.Where(row => row.Grade == 1).Select(row => row.ID).Order(), Results(5));
        Assert.Equal(spend.Select(row => row.ID).Except([SmallPotion]).Order(), Results(SmallPotion));
        Assert.Equal(
            spend.Where(row => row.Grade == 2).Select(row => row.ID).Except([Elixir]).Order(), Results(Elixir));

        // Each candidate must turn up at least once in 120 merges, so a much longer list of seeds
        // would need more draws.
        IEnumerable<int> Results(int seedID) =>
            [.. Enumerable.Range(0, 120).Select(_ => MergeTwo(seedID)!.SeedTable.ID).Distinct().Order()];
    }

    [Fact]
    public void About_one_merge_of_grade_four_in_a_hundred_gives_a_large_potion()
    {
        var results = Enumerable.Range(0, 600).Select(_ => MergeTwo(4)!.SeedTable.ID).ToList();

        // About 6 of 600 are expected. The range is wide because the draw is random; none at all
        // has a chance of roughly 0.2 percent.
        Assert.InRange(results.Count(id => id == LargePotion), 1, 15);
        Assert.Equal([5, LargePotion], results.Distinct().Order());
    }

    [Theory]
    [InlineData(SmallPotion, false, 0)]
    [InlineData(LargePotion, false, 4)]
    [InlineData(LargePotion, true, 8)]
    public void Only_a_merge_of_grade_two_wins_the_jackpot_which_cashes_the_seed_area(
        int seedID, bool hasAlchemist, int blazeStones)
    {
        TestTables.Set(Constant.JackpotRate, 1);
        if (hasAlchemist)
        {
            Own(CharacterTable.Type.Alchemist);
        }

        Game.SetBoard(seedID, seedID, 1, 2, SkillStone, 101);
        var before = Save.BlazeStone.Value;

        Game.Drag(Game.Board[0], onto: Game.Board[1]);
        Game.Play(0.5);

        Assert.Equal(blazeStones, Save.BlazeStone.Value - before);
        // Without a jackpot the three untouched seeds and the merge result remain, hence 4. With
        // one the board is emptied, but the weapon in the smithy stays.
        Assert.Equal(blazeStones == 0 ? 4 : 0, Game.Board.Count);
        Assert.Single(Game.Smithy);
        Assert.False(Seeds.IsJackpotProcessing);
    }

    [Fact]
    public void Stones_never_merge()
    {
        Game.SetBoard(SkillStone, SkillStone);
        Game.Drag(Game.Board[0], onto: Game.Board[1]);

        Assert.Equal([SkillStone, SkillStone], BoardIDs);
    }

    [Fact]
    public void A_thrown_book_casts_its_skill()
    {
        const int meteorBook = 17;
        StartQuest(QuestTable.QuestType.UseSkillSeed);
        // With the hero disarmed, the monster's lost health can be put down to the skill.
        Game.Disarm();
        Game.SetBoard(meteorBook);
        var monster = Game.SpawnMonster(12, toughness: 1000);

        Game.Throw(Game.Board[0]);
        Game.PlayUntil(() => monster.GetHP() < monster.GetMaxHP(), seconds: 6);

        Assert.Empty(Game.Board);
        Assert.Equal(1, Account.AccountQuest.Count.Value);
    }

    [Theory]
    [InlineData(SmallPotion, 15, false)]
    [InlineData(ExpPotion, 0, true)]
    [InlineData(Elixir, 40, true)]
    public void A_thrown_potion_is_drunk(int seedID, int percentHealed, bool givesExp)
    {
        // The Elixir's own row is left alone: it is expected to heal the 40 percent set for the
        // large potion and to give the experience of an ExpPotion.
        TestTables.Edit<SeedTable>(SmallPotion, row => row.Parameter = 15);
        TestTables.Edit<SeedTable>(LargePotion, row => row.Parameter = 40);
        TableManager.Instance.UpdateCachData();
        StartQuest(QuestTable.QuestType.UsePostionSeed);
        Game.SetBoard(seedID);
        // Starting from 1 leaves room for the whole heal, so the cap on health cannot hide part of
        // it.
        Game.Hero.SetHP(1);

        Game.Throw(Game.Board[0]);

        Assert.Empty(Game.Board);
        Assert.Equal(1 + Game.Hero.GetMaxHP() * percentHealed / 100, Game.Hero.GetHP());
        Assert.Equal(givesExp ? TableManager.Instance.ExpAmount : 0, ExpManager.Instance.Exp);
        Assert.Equal(1, Account.AccountQuest.Count.Value);
    }
}
