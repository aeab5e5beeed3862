namespace Quorvane.Desktop;

/// <summary>A reason why the game cannot start, worded for the player as one line.</summary>
public sealed class StartupException(string message) : Exception(message);
