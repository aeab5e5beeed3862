namespace Quorvane.Game.Art.Helpers;

/// <summary>Marks an object that stands in a scene only to show the stage's light. It does nothing itself.</summary>
public sealed class ART_StageLightTester : Component;
