using System.CommandLine;

namespace Quorvane.Tools.Check;

/// <summary><c>./dev check</c>: lists everything in the content that would break the game.</summary>
internal sealed class CheckCommand : Command
{
    public CheckCommand()
        : base("check", "Checks the tables, the texts and every name by which a table or the code asks for content.") =>
        SetAction(_ => Run());

    private static int Run()
    {
        List<string> problems = [.. ContentChecks.OfTables(SourceTree.ReadTable)];
        problems.AddRange(ContentChecks.OfTexts(SourceTree.Texts));
        if (problems.Count == 0)
        {
            // The references are looked up in a running game, which needs sound tables and texts.
            problems.AddRange(ContentChecks.OfReferences(SourceTree.GameCode));
        }

        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }
}
