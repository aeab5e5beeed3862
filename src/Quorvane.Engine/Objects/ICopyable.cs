namespace Quorvane.Engine.Objects;

/// <summary>A component that comes along when its object is cloned.</summary>
public interface ICopyable
{
    /// <summary>A new, unattached component with this one's settings.</summary>
    Component Copy();
}
