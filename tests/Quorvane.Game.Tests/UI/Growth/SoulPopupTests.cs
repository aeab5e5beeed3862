/*
 * Tests the soul popup, its boxes and the liberation choice. The constructor sets a small last
 * level, the box cost and a single known upgrade row, and tests then write soul levels straight
 * into the save and fund the purse. Purchases and boxes go through the popup's buttons, and the
 * save, the hero on stage and the listed texts are compared afterwards. Souls are named by weapon
 * group, such as 300.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.UI.Growth;

public sealed class SoulPopupTests : GrowthTest
{
    private const int MaxLevel = 4;
    private const int BoxCost = 20;
    private const double SoulShowSeconds = 6.2;
    private const double CurrencyShowSeconds = 4.8;

    public SoulPopupTests()
    {
        TestTables.Set(Constant.MaxSoulLevel, MaxLevel);
        TestTables.Set(Constant.SoulBoxCost, BoxCost);
        TestTables.Put<UpgradeTable>(
            "ID,Category,Type,Value,MaxLevel,Gem,Gold,MaxCost", $"10,SoulUpgrade,APRate,100,{MaxLevel},10,0,99");
    }

    private static AccountSaveSoul Souls => Account.AccountSaveSoul;

    private static int[] Groups => TableManager.Instance.WeaponGroups;

    [Fact]
    public void Woken_souls_come_first_and_only_they_are_for_sale()
    {
        Souls.SetSoulLevel(900, MaxLevel);
        Souls.SetSoulLevel(300, 1);
        // One gem and one soul stone too few: the next level costs 20 gems and a box 20 stones, so
        // both clicks below must change nothing.
        Fund(gem: 19, soulStone: BoxCost - 1);
        Open("Soul");
        Buy(1);
        Game.Click("SoulBoxOpen");

        // Woken souls come in group order, then the sleeping ones. Row 1 of the list shows the
        // soul at index 0, which is 300. Soul 900 is at the last level and 100 still sleeps, so
        // neither has a button.
        Assert.Equal([300, 900, 100, 200], Enumerable.Range(0, 4).Select(UIPopupSoul.Instance.GetWeaponGroup));
        Assert.Equal([true, false, false], Enumerable.Range(1, 3).Select(index => Sells(Row(index))));
        Assert.Contains(TextsOf(Row(1)), text => text.Contains("200%"));
        Assert.Contains("MAX", TextsOf(Row(2)));
        Assert.Equal([Localization.Instance.GetData("SoulUpgradeLock")], TextsOf(Row(3)));
        Assert.Equal((1, 19, BoxCost - 1), (Souls.GetSoulLevel(300), Purse.Gem, Save.SoulStone.Value));

        Game.Click("Close");
        Assert.False(UIPopupSoulNoti.HasInstance);
        Assert.True(AreGatesAtRest);
    }

    [Fact]
    public void Bought_levels_reach_the_hero_on_closing_and_are_listed_as_first_bought()
    {
        Souls.SetSoulLevel(100, 1);
        Souls.SetSoulLevel(200, 1);
        Fund(gem: 99);
        Open("Soul");
        // Row 1 is soul 100 and row 2 is soul 200. Going from level 1 to 2 costs 20 gems and from
        // 2 to 3 costs 30. After 20 + 20 + 30, 29 of the 99 are left, so the fourth and fifth
        // presses are refused.
        Array.ForEach([2, 1, 2, 2, 1], Buy);
        Assert.Null(Game.Hero.GetSoul(200));
        Game.Click("Close");

        Assert.NotNull(Game.Hero.GetSoul(200));
        // Soul 200 was bought first, so its level 3 is listed before the level 2 of soul 100.
        Assert.Equal(["Lv.3", "Lv.2", "Souls"], TextsOf(UIPopupSoulNoti.Instance));
        Relaunch();
        Assert.Equal((2, 3, 99 - 20 - 20 - 30), (Souls.GetSoulLevel(100), Souls.GetSoulLevel(200), Purse.Gem));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_double_press_opens_one_box_for_the_one_soul_that_can_rise(int level)
    {
        TestTables.Set(Constant.SoulBoxRate, 100);
        // Soul 700 is the one below the last level, so the box has no other to raise.
        Groups.ForEach(group => Souls.SetSoulLevel(group, group == 700 ? level : MaxLevel));
        Fund(soulStone: 3 * BoxCost);
        Open("Soul");
        DoubleClick("SoulBoxOpen");

        Assert.Equal((level + 1, 2 * BoxCost), (Souls.GetSoulLevel(700), Save.SoulStone.Value));
        Assert.NotNull(Game.Hero.GetSoul(700));
        Watch<UIPopupSoulLiberation>(SoulShowSeconds);
        // A soul that was just woken from level 0 gets the show alone. One that rose from level 1
        // is also listed on closing.
        Assert.Equal(level > 0, UIPopupSoulNoti.HasInstance);
    }

    /// <summary>
    /// There are two ways to get no soul: a rate of 0, or a rate of 100 with each soul already at
    /// the last level.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, MaxLevel)]
    public void A_box_without_a_soul_pays_either_currency_once_as_its_show_ends(int rate, int soulLevel)
    {
        const int boxes = 6;
        TestTables.Set(Constant.SoulBoxRate, rate);
        TestTables.Set(Constant.SoulBoxGoldMin, 500);
        // Equal limits fix the amount, so a box pays exactly 500 gold or 70 blaze stones.
        TestTables.Set(Constant.SoulBoxGoldMax, 500);
        TestTables.Set(Constant.SoulBoxBlazeStoneMin, 70);
        TestTables.Set(Constant.SoulBoxBlazeStoneMax, 70);
        Groups.ForEach(group => Souls.SetSoulLevel(group, soulLevel));
        Fund(soulStone: boxes * BoxCost);

        // The set keeps distinct prizes in order, so six boxes must come down to these two pairs.
        // A box that paid both would add (500, 70) and fail the test.
        SortedSet<(int Gold, int BlazeStone)> prizes = [];
        for (var box = 0; box < boxes; box++)
        {
            Open("Soul");
            var (gold, blazeStone) = (Purse.Gold, Save.BlazeStone.Value);
            Game.Click("SoulBoxOpen");
            // One second before the end the prize is already announced but not yet paid.
            Game.Play(CurrencyShowSeconds - 1);
            Assert.Equal((gold, blazeStone), (Purse.Gold, Save.BlazeStone.Value));
            var announced = TextsOf(UIPopupReward.Instance);
            Game.PlayUntil(() => AreGatesAtRest, seconds: 1.1);
            prizes.Add((Purse.Gold - gold, Save.BlazeStone.Value - blazeStone));
            Assert.Contains(Purse.Gold > gold ? "500" : "70", announced);
        }

        Assert.Equal([(0, 70), (500, 0)], prizes);
        Assert.Equal(0, Save.SoulStone.Value);
        Assert.All(Groups, group => Assert.Equal(soulLevel, Souls.GetSoulLevel(group)));
    }

    /// <summary>
    /// The back key comes first in each case and must not answer. At the last level LiberationSoul
    /// does nothing either: no answer comes, the level stays and the popup remains open, so the
    /// gates are not at rest.
    /// </summary>
    [Theory]
    [InlineData(405, 1, "LiberationSoul", true, 2)]
    [InlineData(405, 1, "LiberationEvolve", false, 1)]
    [InlineData(416, 1, "LiberationKeep", false, 1)]
    [InlineData(405, MaxLevel, "LiberationSoul", null, MaxLevel)]
    public void The_liberation_choice_answers_once_and_offers_no_level_past_the_last(
        int weaponID, int level, string button, bool? answer, int newLevel)
    {
        List<bool> answers = [];
        Souls.SetSoulLevel(400, level);
        UIPopupLiberation.Instance.OpenPopup(TableManager.Instance.RequireTable<WeaponTable>(weaponID), answers.Add);
        Game.Strike(Key.Escape);
        Game.Click(button);

        Assert.Equal(answer is { } given ? [given] : [], answers);
        Assert.Equal((newLevel, answer is not null), (Souls.GetSoulLevel(400), AreGatesAtRest));
    }
}
