using System.CommandLine;
using Quorvane.Desktop.Services;

namespace Quorvane.Desktop.Startup;

/// <summary>The game's command line.</summary>
internal sealed class PlayCommand : RootCommand
{
    private readonly Option<string> _data = new("--data")
    {
        Description = "The folder for saves, settings and the log.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Default,
    };

    public PlayCommand()
        : base("Plays Quorvane.")
    {
        Add(_data);
        SetAction(Play);
    }

    private int Play(ParseResult given) =>
        DesktopHost.Run(given.GetRequiredValue(_data), folder => GameLauncher.Launch(DesktopPlatform.Create(folder)));
}
