namespace Quorvane.Game.DevTools.Sandbox;

/// <summary>Marks a patch of the sandbox's ground, so that it can be cleared away.</summary>
public sealed class Temp_Ground : Component;
