namespace Quorvane.Engine.Particles;

/// <summary>Shorthand for templates.</summary>
public static class ParticleBuilding
{
    /// <summary>Makes a child that gives off these particles whenever it is switched on.</summary>
    public static ParticleSystem AddParticles(
        this SceneObject parent, string name, ParticleSettings settings, int order = 0,
        Vector3 localPosition = default) =>
        parent.AddChild(name, localPosition).Add(new ParticleSystem(settings) { SortingOrder = order });
}
