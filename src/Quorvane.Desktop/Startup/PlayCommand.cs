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

    private readonly Option<string> _server = new("--server")
    {
        Description = "Plays with others on this server, in place of the backend inside the game.",
        HelpName = "URL",
    };

    private readonly Option<string> _name = new("--name")
    {
        Description = "The name that other players see, from now on.",
        HelpName = "NAME",
    };

    public PlayCommand()
        : base("Plays Quorvane.")
    {
        Add(_data);
        Add(_server);
        Add(_name);
        SetAction(Play);
    }

    private int Play(ParseResult given) =>
        DesktopHost.Run(given.GetRequiredValue(_data), folder =>
            GameLauncher.Launch(DesktopPlatform.Create(folder, given.GetValue(_server), given.GetValue(_name))));
}
