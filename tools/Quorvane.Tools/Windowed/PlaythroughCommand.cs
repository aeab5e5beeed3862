/*
 * Runs the long playthrough and compares the belongings at the end of the first visit with those
 * after the relaunch. The exit code is 0 only if the two descriptions are equal.
 */
using System.CommandLine;

namespace Quorvane.Tools.Windowed;

/// <summary><c>./dev playthrough</c>: a newcomer's first minutes and a relaunch, in the real window.</summary>
internal sealed class PlaythroughCommand : Command
{
    private const int ScreenHeight = 1044;

    public PlaythroughCommand()
        : base("playthrough", "Plays from the logo to a death and a relaunch in a real window, through xdotool.") =>
        SetAction(_ => Run());

    private static int Run()
    {
        try
        {
            var (left, found) = Playthrough.Run(isBrief: false, ScreenHeight, Console.WriteLine);
            Console.WriteLine(left == found ? "Everything is as it was left." : "The relaunch has changed something.");
            return left == found ? 0 : 1;
        }
        catch (InvalidOperationException failure)
        {
            // A step that did not work arrives here as an exception, and gives the same exit code
            // as a difference but prints its reason to the error stream.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
