/*
 * Carries a visit across a process boundary: Start writes it as command-line words, the
 * constructor's arguments parse them back, and Run picks the first scene and script.
 */
using System.CommandLine;
using Quorvane.Tools.Kills;

namespace Quorvane.Tools.Windowed;

/// <summary>The process that <c>./dev playthrough</c> and <c>./dev kills</c> start for each launch.</summary>
internal sealed class VisitCommand : Command
{
    private const string Word = "visit";

    public VisitCommand()
        : base(Word)
    {
        Hidden = true;
        var (visit, data) = (new Argument<Visit>("visit"), new Argument<string>("data"));
        Add(visit);
        Add(data);
        SetAction(given => Run(given.GetValue(visit), given.GetRequiredValue(data)));
    }

    /// <summary>
    /// The order must match the Add calls: Visit.Brief becomes "visit Brief" and then the folder.
    /// </summary>
    public static WatchedProcess Start(VirtualScreen screen, Visit visit, string dataFolder, Action<string>? listen) =>
        new(screen, [Word, $"{visit}", dataFolder], listen);

    /// <summary>
    /// UntilKilled takes the last arm, as would a new Visit value without its own. A script that
    /// throws makes the exit code 1, which EndsWell reports as false.
    /// </summary>
    private static int Run(Visit visit, string dataFolder) => visit switch
    {
        Visit.Brief => WindowedGame.Run(dataFolder, SceneType.Intro, game => new Newcomer(game).PlayBriefly()),
        Visit.Long => WindowedGame.Run(dataFolder, SceneType.Intro, game => new Newcomer(game).PlayAtLength()),
        Visit.Return => WindowedGame.Run(dataFolder, SceneType.Intro, game => new Newcomer(game).ComeBack()),
        _ => WindowedGame.Run(dataFolder, SceneType.Title, SaveWitness.PlayUntilKilled),
    };
}
