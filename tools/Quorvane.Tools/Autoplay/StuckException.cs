namespace Quorvane.Tools.Autoplay;

/// <summary>The game has stopped going anywhere, whatever the autoplayer does.</summary>
public sealed class StuckException(string message) : Exception(message);
