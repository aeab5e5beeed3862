/*
 * Checks the lookups, random draws, derived members and live patches of the shared TableManager.
 * Each test gets its own blank game from the field initializer, and Dispose ends it, since the
 * tests change tables that are otherwise shared. TestTables replaces constants and rows to give
 * known inputs, and Shares turns many draws into fractions that can be compared with the
 * configured odds. Patches go in through Patch, which returns nothing, so those tests read the
 * tables back to see the effect.
 */
using Quorvane.Tools.Play;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.Data;

public sealed class TableManagerTests : IDisposable
{
    /// <summary>
    /// With 20,000 draws the standard deviation of a share is at most about 0.0035 (for a share of
    /// 0.5), so the tolerance of 0.015 used below is more than four deviations wide.
    /// </summary>
    private const int Draws = 20_000;

    private readonly TestGame _game = TestGame.Blank();

    private static TableManager Tables => TableManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Lookups_allocate_nothing()
    {
        // The first call gets one-time work, such as compiling the methods, out of the way, so
        // that the second measures the lookups alone.
        LookUp();
        var before = GC.GetAllocatedBytesForCurrentThread();
        LookUp();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void LookUp() => _ = Tables.RequireTable<StageTable>(1).NormalMonster
            + Tables.GetTableArray<SeedTable>().Length
            + Tables.GetWeaponAPCoefficientByGrade(3)
            + Tables.GetSeedGatchaWeaponGrade()
            + Tables.RequireTable<EvolutionTable>(1).TryEvolution();
    }

    /// <summary>
    /// Grades outside the range, here 0 and 18, fall back to the coefficient of grade 17.
    /// </summary>
    [Theory]
    [InlineData(1, Constant.WeaponGrade1APCoefficient)]
    [InlineData(16, Constant.WeaponGrade16APCoefficient)]
    [InlineData(0, Constant.WeaponGrade17APCoefficient)]
    [InlineData(18, Constant.WeaponGrade17APCoefficient)]
    public void Each_grade_reads_its_own_coefficient(int grade, Constant constant)
    {
        // The fraction is cut towards zero: -2.9 gives -2, where rounding down would give -3.
        TestTables.Set(constant, -2.9f);
        Assert.Equal(-2, Tables.GetWeaponAPCoefficientByGrade(grade));
    }

    [Fact]
    public void Crafted_grades_follow_the_smith_upgrades()
    {
        Assert.Equal([1], Shares(Tables.GetSeedGatchaWeaponGrade).Keys);

        // The numbers act as percent chances of reaching at least grade 2, 3, 4 and 5. Grade 1
        // keeps 100 - 30 = 70, grade 2 gets 30 - 10 = 20, grade 3 gets 10 - 5 = 5 and grade 4 gets
        // 5 - 0 = 5.
        Tables.SetSeedGatchaWeaponGrade(30, 10, 5, 0);
        var shares = Shares(Tables.GetSeedGatchaWeaponGrade);

        Assert.Equal([1, 2, 3, 4], shares.Keys.Order());
        Assert.All([0.7, 0.2, 0.05, 0.05], (share, index) => Assert.Equal(share, shares[index + 1], 0.015));
    }

    [Fact]
    public void The_highest_possible_draw_still_gives_a_grade()
    {
        // The top of the range is where a running sum of weights could end without a hit. Before
        // any upgrade the answer must still be grade 1.
        Chance.Source = new HighestDraw();
        Assert.Equal(1, Tables.GetSeedGatchaWeaponGrade());
    }

    [Fact]
    public void Top_seeds_pay_out_each_spend_seed_of_the_first_grade_alike()
    {
        TestTables.Set(Constant.SeedBlazeGoldRate, 0);
        var prizes = Tables.SpendSeeds.Where(row => row.Grade == 1).Select(row => row.ID).ToArray();
        // The keys of the result must equal the prize IDs, so this proves both that no other seed
        // comes out and that none of these is left out.
        var shares = Shares(() => Tables.GetSeedGatcha()!.ID);

        Assert.Equal(prizes.Order(), shares.Keys.Order());
        Assert.All(shares.Values, share => Assert.Equal(1.0 / prizes.Length, share, 0.015));
    }

    [Fact]
    public void Evolutions_follow_their_weights_and_succeed_without_any()
    {
        // The weights of row 1 add up to 100, so 70 is a share of 0.7 and 5 one of 0.05. Row 2 has
        // a total of zero and must give success instead of failing on the empty range.
        TestTables.Replace<EvolutionTable>("ID,Fail,Success,Jackpot", "1,70,25,5", "2,0,0,0");
        var shares = Shares(Tables.RequireTable<EvolutionTable>(1).TryEvolution);

        Assert.Equal(0.7, shares[EvolutionTable.FailResult], 0.015);
        Assert.Equal(0.05, shares[EvolutionTable.JackpotResult], 0.015);
        Assert.Equal(EvolutionTable.SuccessResult, Tables.RequireTable<EvolutionTable>(2).TryEvolution());
    }

    [Fact]
    public void Rows_derive_their_members()
    {
        TestTables.Set(Constant.MaxSoulLevel, 7);
        // The row says 10, but for this category the constant set above decides, so 7 is expected.
        TestTables.Put<UpgradeTable>("ID,Category,MaxLevel", "900,SoulUpgrade,10");
        // The Level columns become one list of numbers apiece. Two are given, so Parameters has
        // two entries although MaxLevel is 5.
        TestTables.Put<SkillTable>("ID,Type,MaxLevel,Level1,Level2", "900,BossRoyal,5,1 2,3");
        // A floor has a skill slot when its number differs from that of the floor before: 1 is
        // new, the second 1 is not, 2 is new again.
        TestTables.Replace<WPTowerTable>("ID,SkillSlot", "1,1", "2,1", "3,2");
        TestTables.Replace<CatStoneTable>("ID,Type,Level", "1,Exp,5", "2,Gem,1");

        Assert.Equal(7, Tables.RequireTable<UpgradeTable>(900).MaxLevel.Value);
        Assert.Equal([[1, 2], [3]], Tables.RequireTable<SkillTable>(900).Parameters);
        Assert.Equal([true, false, true], Tables.GetTableArray<WPTowerTable>().Select(floor => floor.HasSkillSlot));
        Assert.Equal(3, Tables.MaxWeaponTowerLevel);
        Assert.Null(Tables.GetCatStoneTableLevel(CatStoneTable.CatStoneType.Exp, 4));
        Assert.Equal(1, Tables.GetCatStoneTableLevel(CatStoneTable.CatStoneType.Exp, 5)?.ID);
    }

    [Fact]
    public void Patches_reach_caches_links_and_coupons()
    {
        // Taken before the patches, to show that adding coupon 900 makes it available by ID while
        // the array handed out stays the same object.
        var coupons = Tables.GetTableArray<CouponTable>();
        // For SystemTable the ID field carries the name of the constant and the column is left
        // empty. MaxPlayerLevel must show the new value at once.
        Patch("SystemTable", "MaxPlayerLevel", "", "120");
        // Changing the ID must also renew the link to the row it names, which is why the assertion
        // goes through NextGradeSeed.
        Patch("SeedTable", "1", "NextGradeID", "3");
        // A value may arrive wrapped in quotes; they are taken off before the number is read.
        Patch("ExpTable", "1", "Exp", "\"77\"");
        Tables.SetCouponPatch(new TitleData.CouponPatchData { ID = 900, Coupon = "NEW", Gem = 5 });

        Assert.Equal(120, Tables.MaxPlayerLevel);
        Assert.Equal(3, Tables.RequireTable<SeedTable>(1).NextGradeSeed?.ID);
        Assert.Equal(77, Tables.GetTableArray<ExpTable>()[0].Exp.Value);
        Assert.True(Tables.RequireTable<CouponTable>(900).IsValid);
        Assert.Same(coupons, Tables.GetTableArray<CouponTable>());
    }

    /// <summary>
    /// The cases cover values that are no finite number, names and IDs that match nothing, missing
    /// fields, columns that may not be set (ID, Parameters) and a type that is no table.
    /// </summary>
    [Theory]
    [InlineData("SystemTable", "MaxPlayerLevel", "", "Infinity")]
    [InlineData("SystemTable", "500", "", "1")]
    [InlineData("SystemTable", null, null, null)]
    [InlineData("SkillTable", "1", "MaxLevel", "lots")]
    [InlineData("SkillTable", "1", "MaxLevel", "11")]
    [InlineData("SkillTable", "1", "ID", "2")]
    [InlineData("SkillTable", "1", "Parameters", "2")]
    [InlineData("SkillTable", "1", null, "2")]
    [InlineData("SkillTable", "-1", "MaxLevel", "2")]
    [InlineData("CouponTable", "1", "Gem", "2")]
    [InlineData("System.String", "1", "Length", "2")]
    public void A_patch_that_does_not_fit_changes_nothing(string table, string? id, string? column, string? value)
    {
        // Leaves just the header, so the case for coupon 1 finds no row. That case, like the one
        // for System.String, passes when the call neither throws nor alters the values in State.
        TestTables.Replace<CouponTable>("ID");
        var skill = Tables.RequireTable<SkillTable>(1);
        var before = State();

        Patch(table, id, column, value);

        Assert.Equal(before, State());

        (int, int, int, int) State() => (Tables.MaxPlayerLevel, skill.ID, skill.MaxLevel, skill.Parameters.Length);
    }

    /// <summary>
    /// The fourth value must be refused and the fifth accepted. Being a real name is not enough:
    /// HeroKnight is refused as a seed name, and Seed1 as a weapon name. Null as the fifth value
    /// means that no acceptable name is tried, and that patch must change nothing either.
    /// </summary>
    [Theory]
    [InlineData("UnitTable", 1, "Name", "../Stage/StageMeadow", "HeroNinja")]
    [InlineData("UnitTable", 101, "ClassName", "System.Object", "MonsterBossRoyal")]
    [InlineData("UnitTable", 101, "AIName", "Monster", "AISandbag")]
    [InlineData("CrowdControlTable", 1, "ClassName", "CrowdControl", "CCFreeze")]
    [InlineData("StageTable", 1, "PrefabPath", "", "StageDunes")]
    [InlineData("SeedTable", 1, "Name", "HeroKnight", "Seed2")]
    [InlineData("WeaponTable", 101, "Name", "Seed1", "CrystalWand2")]
    [InlineData("SkillTable", 10001, "ClassName", "SkillNone", "SkillGodofwar")]
    [InlineData("SkillTable", 101, "ClassName", "SkillRoyalMeteo", null)]
    [InlineData("SoulTable", 100, "ClassName", "CCStun", null)]
    public void A_patch_may_name_only_a_listed_class_of_the_right_kind_or_a_stored_template(
        string table, int id, string column, string unknown, string? known)
    {
        // AllRows mixes the tables, so an ID alone does not identify a row; the type name is
        // needed too. The row object is kept, because patches are expected to change it in place.
        var row = Tables.AllRows.Single(row => row.GetType().Name == table && row.ID == id);
        var before = Cell();

        Patch(table, $"{id}", column, unknown);
        Assert.Equal(before, Cell());

        Patch(table, $"{id}", column, known);
        Assert.Equal(known ?? before, Cell());

        object? Cell() => row.GetType().GetProperty(column)!.GetValue(row);
    }

    private static void Patch(string table, string? id, string? column, string? value) => Tables.SetTablePatch(
        new TitleData.TablePatchData { TableName = table, IDText = id, PropertyName = column, PropertyValue = value });

    /// <summary>
    /// A result that never came up has no key here, so comparing the keys also tells which results
    /// are impossible.
    /// </summary>
    private static Dictionary<int, double> Shares(Func<int> draw) =>
        Enumerable.Range(0, Draws).CountBy(_ => draw())
            .ToDictionary(each => each.Key, each => each.Value / (double)Draws);

    /// <summary>
    /// Random.Next(maxValue) excludes its bound, so maxValue - 1 is the highest legal result: 99
    /// for a bound of 100.
    /// </summary>
    private sealed class HighestDraw : Random
    {
        public override int Next(int maxValue) => maxValue - 1;
    }
}
