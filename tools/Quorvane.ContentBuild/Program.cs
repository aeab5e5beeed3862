/*
 * Defines the command line and its two commands. "build" loads the key, lists the steps and runs
 * those that are out of date; "sheet" renders one art folder into a labelled PNG. Both read the
 * recursive --content option, which is therefore created before them. Content faults end as lines
 * on standard error and exit code 1.
 */
using System.CommandLine;
using Quorvane.ContentBuild;
using Quorvane.ContentBuild.Art;
using Quorvane.ContentBuild.Pipeline;
using Quorvane.ContentBuild.Tables;

var content = new Option<string>("--content")
{
    Description = "The folder of sources.",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};
var root = new RootCommand("Turns the sources under content/ into what the game loads.") { content, Build(), Sheet() };
try
{
    // The library's own handler would swallow exceptions; with it off they reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (ContentException.FaultsIn(error) is { } faults)
{
    faults.ForEach(fault => Console.Error.WriteLine(fault.Message));
    return 1;
}

Command Build()
{
    var output = new Argument<string>("output") { Description = "The folder to bring up to date." };
    var keyFile = new Option<string>("--key")
    {
        Description = "The cipher's key file. It is made if it does not exist.",
        DefaultValueFactory = _ => ResourceKey.DefaultPath,
    };
    var command = new Command("build", "Builds the atlases, sounds and tables that changed.") { output, keyFile };
    command.SetAction(given =>
    {
        // The key must exist before the build runs, since its file is hashed as an input of the
        // tables step.
        var key = ResourceKey.LoadOrCreate(given.GetRequiredValue(keyFile));
        // Input paths are part of the fingerprints, so a full path keeps them equal whichever
        // folder the tool is started from.
        var steps = new ContentSteps(Path.GetFullPath(given.GetRequiredValue(content)), key).All();
        var rebuilt = new IncrementalBuild(given.GetRequiredValue(output)).Run(steps);
        // Reached only without faults, because Run throws once its steps are done if there were
        // some.
        Console.WriteLine($"Content: rebuilt {rebuilt.Count} of {steps.Count}.");
    });
    return command;
}

Command Sheet()
{
    var folder = new Argument<string>("folder") { Description = "A folder under content/art." };
    var picture = new Argument<string>("picture") { Description = "The PNG file to write." };
    var scale = new Option<float>("--scale") { Description = "1 is game size.", DefaultValueFactory = _ => 1 };
    var command = new Command("sheet", "Draws a labelled contact sheet of sprites.") { folder, picture, scale };
    command.SetAction(given =>
    {
        var art = new ArtFolder(Path.Combine(given.GetRequiredValue(content), "art"));
        var sprites = art.Render(given.GetRequiredValue(folder), given.GetValue(scale));
        File.WriteAllBytes(given.GetRequiredValue(picture), ContactSheet.Draw(sprites).ToPng());
    });
    return command;
}
