/*
 * Declares the options and turns the parsed values into a data folder, a platform and a first
 * scene. Naming a developer scene changes all three: the subfolder, the local backend and the
 * scene launched. DesktopHost.Run then plays and supplies the exit code.
 */
using System.CommandLine;
using Quorvane.Desktop.Services;
using Quorvane.Game.DevTools;

namespace Quorvane.Desktop.Startup;

/// <summary>The game's command line.</summary>
internal sealed class PlayCommand : RootCommand
{
    /// <summary>Inside the data folder. The test scene overwrites whatever save it finds.</summary>
    private const string DeveloperFolder = "developer";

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

    /// <summary>
    /// A name outside the list is a parse error, so Play does not run with it.
    /// </summary>
    private readonly Option<string> _scene = new Option<string>("--scene")
    {
        Description = "Starts a developer scene. It has a save and a backend of its own, and uses no server.",
    }.AcceptOnlyFromAmong([.. DeveloperScenes.Names]);

    public PlayCommand()
        : base("Plays Quorvane.")
    {
        Add(_data);
        Add(_server);
        Add(_name);
        Add(_scene);
        SetAction(Play);
    }

    private int Play(ParseResult given)
    {
        var scene = given.GetValue(_scene);
        // An empty second part leaves the folder as given; with a scene, "--data saves" becomes
        // "saves/developer".
        var data = Path.Combine(given.GetRequiredValue(_data), scene is null ? "" : DeveloperFolder);
        // The platform is made inside the callback because its files belong in the folder, which
        // is locked by then.
        return DesktopHost.Run(data, folder => GameLauncher.Launch(
            DesktopPlatform.Create(folder, given.GetValue(_server), given.GetValue(_name), isLocal: scene is not null),
            scene ?? nameof(SceneType.Intro)));
    }
}
