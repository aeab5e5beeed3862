namespace Quorvane.Engine.Objects;

/// <summary>The calls that come again and again. A component gets only those it overrides.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    AfterFrame,
}
