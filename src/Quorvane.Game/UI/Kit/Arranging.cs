namespace Quorvane.Game.UI;

/// <summary>What a container of the kit holds and how it lines that up. On a button these concern its face.</summary>
public static class Arranging
{
    /// <summary>Adds children after those that it has.</summary>
    public static T With<T>(this T container, params ReadOnlySpan<Component> children) where T : Component
    {
        foreach (var child in children)
        {
            child.Transform.SetParent(Body(container).Transform, keepWorldPose: false);
        }

        return container;
    }

    /// <summary>Lines a plate's children up from the left.</summary>
    public static T AsRow<T>(this T container) where T : Component
    {
        Body(container).Require<StackLayout>().IsRow = true;
        return container;
    }

    /// <summary>Lines a button's children up from the top.</summary>
    public static T AsColumn<T>(this T container) where T : Component
    {
        Body(container).Require<StackLayout>().IsRow = false;
        return container;
    }

    public static T Spacing<T>(this T container, float spacing) where T : Component
    {
        Body(container).Require<Layout>().Spacing = spacing;
        return container;
    }

    public static T Padding<T>(this T container, float all) where T : Component =>
        container.Padding(all, all, all, all);

    public static T Padding<T>(this T container, float left, float top, float right, float bottom) where T : Component
    {
        Body(container).Require<Layout>().Padding = new Insets(left, top, right, bottom);
        return container;
    }

    /// <summary>Gathers the children toward an <see cref="Anchor"/> in place of the middle.</summary>
    public static T Gathered<T>(this T container, Vector2 anchor) where T : Component
    {
        Body(container).Require<Layout>().Alignment = anchor;
        return container;
    }

    /// <summary>Cuts off whatever reaches out of it.</summary>
    public static T Clipped<T>(this T container, Insets inset = default) where T : Component
    {
        Body(container).Add(new ClipMask { Inset = inset });
        return container;
    }

    private static SceneObject Body(Component container) =>
        container is Button { Image: { } face } ? face.SceneObject : container.SceneObject;
}
