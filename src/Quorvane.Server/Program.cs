/*
 * Runs the command line on the console and exits with its code.
 */
using Quorvane.Server;

return await ServerCommands.RunAsync(args, Console.Out, Console.Error);
