using System.CommandLine;
using System.Globalization;
using Quorvane.Tools.Shots;

CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var commands = new RootCommand("Developer commands. `./dev server` runs the backend for several machines.")
{
    new ShotsCommand(),
};
return commands.Parse(args).Invoke();
