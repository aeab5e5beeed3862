namespace Quorvane.Tools.Windowed;

/// <summary>A first visit from an empty data folder and a second one, each in a process with a real window.</summary>
public static class Playthrough
{
    /// <summary>Gives what the player had when the window was closed, and what was there after the relaunch.</summary>
    /// <exception cref="InvalidOperationException">A step did not work, or the game logged a problem.</exception>
    public static (string Left, string Found) Run(bool isBrief, int screenHeight, Action<string>? listen = null)
    {
        using var screen = new VirtualScreen(screenHeight);
        var data = Directory.CreateTempSubdirectory("quorvane-");
        try
        {
            var left = Play(isBrief ? Visit.Brief : Visit.Long, Belongings.Left);
            return (left, Play(Visit.Return, Belongings.Found));
        }
        finally
        {
            data.Delete(recursive: true);
        }

        string Play(Visit visit, string report)
        {
            using var game = VisitCommand.Start(screen, visit, data.FullName, listen);
            var belongings = game.Await(report);
            return game.EndsWell() ? belongings : throw new InvalidOperationException("The game did not end well.");
        }
    }
}
