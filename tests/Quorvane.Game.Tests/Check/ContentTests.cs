/*
 * Runs the content checks on the real tables, texts and game code, and then proves that the checks
 * notice faults. The first three tests expect an empty list of problems. The others break one
 * table, one text row or a scrap of code on purpose and look for the message that names the fault.
 * Nothing is written back, as the broken content exists only in memory.
 */
using System.Text.RegularExpressions;
using Quorvane.Tools;
using Quorvane.Tools.Check;

namespace Quorvane.Game.Tests.Check;

public sealed class ContentTests
{
    [Fact]
    public void The_tables_hold_what_the_code_assumes() => AssertNone(ContentChecks.OfTables(SourceTree.ReadTable));

    [Fact]
    public void Every_text_is_there_in_every_language() => AssertNone(ContentChecks.OfTexts(SourceTree.Texts));

    [Fact]
    public void Everything_that_is_named_exists() => AssertNone(ContentChecks.OfReferences(SourceTree.GameCode));

    [Theory]
    [InlineData("Unit", "MoveSpeed", "Speed", "Unit.csv: the header lacks MoveSpeed")]
    [InlineData("Exp", @"^1,\d+", "1,lots", "line 2, column Exp")]
    [InlineData("System", @"^JackpotRate,.*", "JackpotRate,50", "System.csv, row JackpotRate, column Value")]
    [InlineData("System", @"^MaxPVPWin,.*", "", "MaxPVPWin has no row")]
    [InlineData("System", @"^MaxWeaponLevel,.*", "MaxWeaponLevel,9000000", "overflows")]
    [InlineData("Level", @"^1,\d+", "1,777", "Level.csv, row 1, column StageID")]
    [InlineData("Seed", @"^(101,\w+,Weapon,1),\d+", "$1,101", "Seed.csv, row 101, column NextGradeID")]
    [InlineData("Skill", @"^(10001,\w+,\w+,1),[^,]+", "$1,2", "Skill.csv, row 10001, column Level1")]
    [InlineData("Shop", @"^90,.*", "", "Shop.csv: rows 90")]
    [InlineData("PVPReward", @"^1,.*", "1,5,0,0,0", "PVPReward.csv, row 1, column PassGem")]
    public void A_fault_in_a_table_is_named_with_its_place(string table, string pattern, string fault, string expected)
    {
        // Multiline makes ^ match at each line, so a pattern can pick a row by its ID. If it
        // matches nothing, the table stays intact and the test fails for want of a problem.
        var broken = Regex.Replace(SourceTree.ReadTable(table), pattern, fault, RegexOptions.Multiline);

        // Only the one table is swapped. The others come from the source tree, since some checks
        // follow IDs from one table to another.
        var problems = ContentChecks.OfTables(name => name == table ? broken : SourceTree.ReadTable(name));

        Assert.Contains(expected, string.Join('\n', problems));
    }

    [Theory]
    [InlineData("{1}", "column ChineseTraditional: must have the placeholders")]
    [InlineData("{0} }", "stray brace")]
    [InlineData("", "is empty")]
    [InlineData("{0}, more", "has 15 texts")]
    public void A_fault_in_a_text_is_named(string lastCell, string expected)
    {
        var header = TableText.Header(SourceTree.Texts.First().Text);
        // Thirteen good cells and the last one make 14 texts. The comma in "{0}, more" splits the
        // last cell in two, which gives 15.
        var text = $"{header}\nKey{string.Concat(Enumerable.Repeat(",{0}", 13))},{lastCell}";

        Assert.Contains(expected, string.Join('\n', ContentChecks.OfTexts([new SourceFile("a.csv", text)])));
    }

    [Fact]
    public void Names_in_the_code_that_lead_nowhere_are_found()
    {
        // Commented-out calls and names joined with a variable must not be reported, while a
        // literal inside a conditional must be. The existing sound on the second line shows that
        // good names pass.
        var code = new SourceFile("a.cs", """
            // Play("sfx_in_a_comment");
            Play("sfx_nothing"); Play("sfx_weapon" + grade); Play("sfx_weapon1");
            ui.Icon("UI_Nothing"); Assets.Sprite("Seeds", "Nothing");
            label.SetKey(isOn ? "NoSuchOn" : "Gem"); label.SetKey("Weapon" + group);
            InstantiatePrefab("Game", "Nothing");
            """);

        var problems = ContentChecks.OfReferences([code]);

        Assert.Equal(
            [
                "a.cs, line 2: no sound \"sfx_nothing\"",
                "a.cs, line 3: no sprite \"UI_Nothing\" in the atlas UI",
                "a.cs, line 3: no sprite \"Nothing\" in the atlas Seeds",
                "a.cs, line 4: no text \"NoSuchOn\"",
                "a.cs, line 5: no template \"Game/Nothing\"",
            ],
            problems.Where(problem => problem.StartsWith(code.Path, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Puts the problems into the failure message, one a line, so that a single run shows them all.
    /// </summary>
    private static void AssertNone(IReadOnlyList<string> problems) =>
        Assert.True(problems.Count == 0, string.Join('\n', problems));
}
