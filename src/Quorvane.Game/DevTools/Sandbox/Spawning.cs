namespace Quorvane.Game.DevTools.Sandbox;

/// <summary>How the sandbox's actors put things into the world. Nothing there is pooled.</summary>
internal static class Spawning
{
    /// <summary>Builds a template at a point. It keeps its own scale, under that of its parent.</summary>
    public static SceneObject Place(string template, Vector3 position, Transform? parent = null, float scale = 1)
    {
        var copy = TemplateRegistry.Build(template);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        copy.Transform.Position = position.IgnoreZ();
        copy.Transform.LocalScale *= scale;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Where blows land: at the collider's height above its object.</summary>
    public static Vector3 Middle(this Collider collider) =>
        collider.Transform.Position + Vector3.UnitY * collider.Offset.Y * collider.Transform.WorldScale.Y;
}
