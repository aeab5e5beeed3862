namespace Quorvane.Server;

/// <summary>An option, or the database setting, that the server cannot work with, said in one sentence.</summary>
public sealed class OptionException(string message) : Exception(message);
