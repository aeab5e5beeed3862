namespace Quorvane.Engine.Animation;

/// <summary>A component whose opacity tweens and clips can drive.</summary>
public interface IFadeable
{
    SceneObject SceneObject { get; }

    float Alpha { get; set; }
}
