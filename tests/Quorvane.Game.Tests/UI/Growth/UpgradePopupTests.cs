/*
 * Drives the upgrade popup through its buttons and checks the prices, the saved levels, the stats
 * it applies and the notice that follows. The constructor puts a small UpgradeTable in place
 * before a test body runs, so the expected numbers can be worked out from its rows. The constants
 * are row indexes within the popup, in another order than the table: Smith is row 0, but its steps
 * have IDs 5 to 8. A typical test funds the purse, opens the popup, presses Buy and then reads
 * Purse, Level or the texts shown.
 */
using static Quorvane.Game.Data.Rows.UpgradeTable;

namespace Quorvane.Game.Tests.UI.Growth;

public sealed class UpgradePopupTests : GrowthTest
{
    private const int Smith = 0;
    private const int Attack = 1;
    private const int Critical = 2;
    private const int Health = 3;
    private const int Experience = 4;
    private const int Charge = 5;

    /// <summary>
    /// A price is the Gold or Gem figure times the level being bought, held at MaxCost: attack
    /// costs 10, then 20, then 25 instead of 30. The four Smith rows have one level each and share
    /// a single popup row.
    /// </summary>
    public UpgradePopupTests() => TestTables.Replace<UpgradeTable>(
        "ID,Category,Type,Value,MaxLevel,Gem,Gold,MaxCost",
        "1,Upgrade,APRate,50,9,0,10,25",
        "2,Upgrade,CriticalRate,5,2,7,0,600",
        "3,Upgrade,HPRate,100,9,0,8,1500",
        "4,Upgrade,ExpRate,100,9,20,0,800",
        "5,Upgrade,Smith1,100,1,0,10,200",
        "6,Upgrade,Smith2,100,1,0,20,500",
        "7,Upgrade,Smith3,100,1,0,30,800",
        "8,Upgrade,Smith4,100,1,0,40,2000",
        "9,Upgrade,ChargeCoolRate,10,9,15,0,375",
        "10,SoulUpgrade,APRate,100,50,100,0,2500");

    [Fact]
    public void Prices_climb_to_their_cap_and_the_levels_are_saved()
    {
        Fund(gold: 100, gem: 50);
        StartQuest(QuestTable.QuestType.UseUpgrade);
        Open("Upgrade");
        Array.ForEach([Attack, Attack, Attack, Attack, Critical], Buy);

        Assert.Equal((100 - 10 - 20 - 25 - 25, 50 - 7), Purse);
        // Four levels of 50 make 200%, and the last text is the price of the fifth level, still at
        // the cap.
        Assert.Equal(["Attack +200%", "Lv.4", "25"], TextsOf(Row(Attack)));
        Assert.Equal(5, Account.AccountQuest.Count.Value);

        Relaunch();
        Assert.Equal((4, 1, (20, 43)), (Level(UpgradeType.APRate), Level(UpgradeType.CriticalRate), Purse));
    }

    [Fact]
    public void The_last_coin_buys_one_level_however_often_the_buttons_are_pressed()
    {
        Fund(gold: 10, gem: 6);
        Open("Upgrade");
        Assert.Equal("UI_Btn_01", Game.Button("Buy", Row(Attack)).Image!.Sprite!.Name);
        // The first press spends all 10 gold, so the second attack, health at 8 and smith at 10
        // are refused. Critical asks 7 gems and finds 6.
        Array.ForEach([Attack, Attack, Health, Smith, Critical], Buy);

        Assert.Equal((0, 6), Purse);
        Assert.Equal(1, Enum.GetValues<UpgradeType>().SkipLast(1).Sum(Level));
        Assert.Equal("UI_Btn_00", Game.Button("Buy", Row(Health)).Image!.Sprite!.Name);
    }

    /// <summary>
    /// Attack runs out of money: 10 + 20 + 25 takes 55 of the 60 gold, and the 5 left cannot pay
    /// the next 25. Critical runs out of levels: 7 + 14 takes 21 of the 1000 gems and reaches its
    /// MaxLevel of 2, so only that row reads MAX.
    /// </summary>
    [Theory]
    [InlineData(Attack, UpgradeType.APRate, 3, 5, 1000)]
    [InlineData(Critical, UpgradeType.CriticalRate, 2, 60, 979)]
    public void Holding_a_button_stops_when_the_money_or_the_levels_run_out(
        int row, UpgradeType type, int level, int gold, int gem)
    {
        Fund(gold: 60, gem: 1000);
        Open("Upgrade");
        Game.Press(Game.Button("Buy", Row(row)).Rect.ScreenCenter);
        Game.Play(4);
        Game.Release();

        Assert.Equal((level, (gold, gem)), (Level(type), Purse));
        Assert.Equal(row == Critical, TextsOf(Row(row)).Contains("MAX"));
    }

    [Fact]
    public void Closing_applies_every_stat_bought_and_lists_them_in_order()
    {
        Fund(gold: 100, gem: 100);
        var before = Stats();
        Open("Upgrade");
        // Bought in the reverse of the order expected below, so a notice that merely echoed the
        // purchases would fail.
        Array.ForEach([Charge, Experience, Health, Critical, Attack], Buy);
        Assert.Equal(before, Stats());

        Game.Click("Close");
        Assert.All(before.Zip(Stats()), stat => Assert.NotEqual(stat.First, stat.Second));
        Assert.Equal(
            ["Attack +50%", "Critical hits +5%", "Health +100%", "Experience +100%", "Charge cooldown -10%"],
            TextsOf(UIPopupUpgradeNoti.Instance).Except(["Upgrades"]));
        Assert.True(AreGatesAtRest);

        // Smith1 was not bought above, so its level is 0 and the value reads 0%.
        UIPopupUpgradeNoti.Instance.OpenUpgrade([UpgradeType.Smith1]);
        Assert.Equal(["<color=green>0%", "Upgrades"], TextsOf(UIPopupUpgradeNoti.Instance));
        Game.PlayUntil(() => !UIPopupUpgradeNoti.HasInstance, seconds: 4);
    }

    [Fact]
    public void The_smith_row_moves_on_star_by_star_and_its_odds_hold_at_once()
    {
        Fund(gold: 500);
        Open("Upgrade");
        for (var stars = 2; stars <= 5; stars++)
        {
            // The row shows the grade on sale, which the purchase then makes current while the
            // popup is still open.
            Assert.Contains(new string('★', stars), TextsOf(Row(Smith)));
            Buy(Smith);
            Assert.Equal(stars, TableManager.Instance.GetSeedGatchaWeaponGrade());
        }

        // The four steps cost 10 + 20 + 30 + 40 of the 500 gold.
        Assert.Equal(400, Purse.Gold);
        Assert.False(Sells(Row(Smith)));
    }

    [Fact]
    public void Closing_without_buying_says_nothing_but_still_lifts_outgrown_weapons()
    {
        Game.SetBoard(101);
        // Sets table row 5, Smith1, directly, so the popup itself has no purchase to announce when
        // it closes.
        Account.AccountSaveUpgrade.SetUpgradeLevel(5, 1);
        Open("Upgrade");
        Game.Strike(Key.Escape);

        Assert.Equal(2, Assert.Single(Game.Smithy).Grade);
        Assert.False(UIPopupUpgradeNoti.HasInstance);
        Assert.True(AreGatesAtRest);
    }

    [Fact]
    public void A_restart_under_the_open_popup_shows_no_notice()
    {
        Fund(gold: 10);
        Open("Upgrade");
        Buy(Attack);
        // A purchase is waiting to be announced when the popup goes down by this route instead of
        // by its Close button.
        ApplicationManager.Instance.RestartApplication();
        Game.PlayUntil(() => !UIPopupUpgrade.HasInstance);
        Assert.False(UIPopupUpgradeNoti.HasInstance);
    }

    private static int Level(UpgradeType type) => Account.AccountSaveUpgrade.GetUpgradeLevel(type);

    private double[] Stats() =>
    [
        Game.Hero.GetAP(), Game.Hero.GetCriticalRate(), Game.Hero.GetMaxHP(),
        TableManager.Instance.SeedMergeExp, TableManager.Instance.ChargeCooldown,
    ];
}
