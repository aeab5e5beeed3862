namespace Quorvane.Game.Data;

/// <summary>A table is missing, malformed or lacks a row that the game needs.</summary>
public sealed class TableException(string message, Exception? cause = null) : Exception(message, cause);
