using System.CommandLine;
using Quorvane.Desktop.Startup;

namespace Quorvane.Tools.Showcase;

/// <summary>
/// <c>./dev showcase</c>: the engine's showcase in a real window, saying what the pointer does to it.
/// </summary>
internal sealed class ShowcaseCommand : Command
{
    public ShowcaseCommand()
        : base("showcase", "Opens a window with one of everything that the engine draws, to click and drag.")
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for its log.",
            DefaultValueFactory = _ => Path.Combine(Path.GetTempPath(), "quorvane-showcase"),
        };
        Add(data);
        SetAction(given => DesktopHost.Run(given.GetRequiredValue(data), _ =>
        {
            GameLauncher.Launch(new Platform(), nameof(SceneType.Restart));
            new SceneObject(nameof(ShowcaseWorld)) { IsPersistent = true }.Add(new ShowcaseWorld(Console.WriteLine));
        }));
    }
}
