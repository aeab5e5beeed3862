using Quorvane.Tools.Check.References;
using Quorvane.Tools.Check.Tables;
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Check;

/// <summary>All the checks, in three groups. Each group returns its problems.</summary>
public static class ContentChecks
{
    /// <summary>The tables can be read and hold what the code assumes of them.</summary>
    public static IReadOnlyList<string> OfTables(Func<string, string> readTable)
    {
        var report = new CheckReport();
        new TableFormatCheck(report, readTable).Run();
        if (report.Problems.Count > 0)
        {
            return report.Problems;
        }

        try
        {
            TableManager.Instance.Initialize(readTable);
            Run(
                new ConstantsCheck(report),
                new BattleTablesCheck(report),
                new ArsenalTablesCheck(report),
                new SkillTableCheck(report),
                new EconomyTablesCheck(report),
                new RewardTablesCheck(report),
                new OverflowCheck(report));
        }
        catch (TableException error)
        {
            report.Add("content/tables", error.Message);
        }

        return report.Problems;
    }

    /// <summary>Every text is there once, in all languages, with the same placeholders.</summary>
    public static IReadOnlyList<string> OfTexts(IEnumerable<SourceFile> files)
    {
        var report = new CheckReport();
        new TextsCheck(report, files).Run();
        return report.Problems;
    }

    /// <summary>Whatever a table or the code names exists. This starts the game.</summary>
    public static IReadOnlyList<string> OfReferences(IEnumerable<SourceFile> code)
    {
        using var game = TestGame.Blank();
        var report = new CheckReport();
        Run(
            new TableReferencesCheck(report),
            new CodeReferencesCheck(report, code),
            new EffectsCheck(report),
            new TemplatesCheck(report));
        return [.. report.Problems.Distinct()];
    }

    private static void Run(params ContentCheck[] checks) => Array.ForEach(checks, check => check.Run());
}
