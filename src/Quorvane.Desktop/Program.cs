/*
 * Runs the command line and returns its result as exit code.
 */
using Quorvane.Desktop.Startup;

return new PlayCommand().Parse(args).Invoke();
