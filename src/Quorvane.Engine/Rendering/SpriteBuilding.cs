namespace Quorvane.Engine.Rendering;

/// <summary>Shorthand for templates.</summary>
public static class SpriteBuilding
{
    /// <summary>Makes a child that shows the sprite.</summary>
    public static SpriteRenderer AddSprite(
        this SceneObject parent, string name, Sprite? sprite, int order = 0, Vector3 localPosition = default) =>
        parent.AddChild(name, localPosition).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
}
