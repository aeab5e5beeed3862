/*
 * Gathers the developer commands under one root, parses the arguments, runs the command they name
 * and returns its result as the exit code of the process.
 */
using System.CommandLine;
using System.Globalization;
using Quorvane.Tools;
using Quorvane.Tools.Autoplay;
using Quorvane.Tools.Bench;
using Quorvane.Tools.Check;
using Quorvane.Tools.Kills;
using Quorvane.Tools.Monkeys;
using Quorvane.Tools.Shots;
using Quorvane.Tools.Showcase;
using Quorvane.Tools.Windowed;

// Set before a command runs, so that numbers are written and parsed alike whatever the machine's
// language, on new threads too.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var commands = new RootCommand("Developer commands. `./dev server` runs the backend for several machines.")
{
    new CheckCommand(),
    new ShotsCommand(),
    new AutoplayCommand(),
    new MonkeyCommand(),
    new PlaythroughCommand(),
    new KillsCommand(),
    new VisitCommand(),
    new BenchCommand(),
    new RivalsCommand(),
    new ShowcaseCommand(),
};
return commands.Parse(args).Invoke();
