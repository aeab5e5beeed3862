namespace Quorvane.Game.UI;

/// <summary>Where an element of the kit goes and how large it is, in pixels of the design grid.</summary>
public static class Placing
{
    /// <summary>
    /// Floats it with its own <paramref name="anchor"/> point on its parent's, then moves it: x right, y up.
    /// </summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0) where T : Component
    {
        var rect = element.Placed();
        rect.AnchorMin = rect.AnchorMax = rect.Handle = anchor;
        rect.Position = new Vector2(x, y);
        rect.IsFloating = true;
        return element;
    }

    /// <summary>Floats it in a box measured as in a picture: from its parent's top left corner, y down.</summary>
    public static T Box<T>(this T element, float left, float top, float width, float height) where T : Component =>
        element.At(Anchor.TopLeft, left, -top).Size(width, height);

    /// <summary>Floats it over the whole of its parent, less a margin; a negative one reaches out.</summary>
    public static T Fill<T>(this T element, float margin = 0) where T : Component => element.Fill(margin, margin);

    public static T Fill<T>(this T element, float marginX, float marginY) where T : Component =>
        element.At(Anchor.Center).Wide(marginX).Tall(marginY);

    /// <summary>As wide as its parent, less a margin. In a row it takes the room that is left.</summary>
    public static T Wide<T>(this T element, float margin = 0) where T : Component
    {
        var rect = element.Placed();
        rect.SetAnchorsX(0, 1);
        (rect.Extent, rect.Handle) = (rect.Extent with { X = -2 * margin }, rect.Handle with { X = 0.5f });
        return element;
    }

    /// <summary>As tall as its parent, less a margin. In a column it takes the room that is left.</summary>
    public static T Tall<T>(this T element, float margin = 0) where T : Component
    {
        var rect = element.Placed();
        rect.SetAnchorsY(0, 1);
        (rect.Extent, rect.Handle) = (rect.Extent with { Y = -2 * margin }, rect.Handle with { Y = 0.5f });
        return element;
    }

    /// <summary>Only as wide as its content.</summary>
    public static T Hug<T>(this T element) where T : Component
    {
        element.Width(0).Placed().HugsWidth = true;
        return element;
    }

    public static T Size<T>(this T element, float width, float height) where T : Component =>
        element.Width(width).Height(height);

    public static T Width<T>(this T element, float width) where T : Component
    {
        element.Placed().Width = width;
        return element;
    }

    public static T Height<T>(this T element, float height) where T : Component
    {
        element.Placed().Height = height;
        return element;
    }

    public static T MinSize<T>(this T element, float width, float height) where T : Component
    {
        element.Placed().MinSize = new Vector2(width, height);
        return element;
    }

    /// <summary>Takes this share of the room that is left along its row or column.</summary>
    public static T Grow<T>(this T element, float share = 1) where T : Component
    {
        element.Placed().Grow = share;
        return element;
    }

    /// <summary>
    /// Moves it from the place that its row or column gives it, and leaves the others where they are.
    /// </summary>
    public static T Nudged<T>(this T element, float x, float y) where T : Component
    {
        element.Placed().Position += new Vector2(x, y);
        return element;
    }

    /// <summary>Sets the point about which it turns and scales.</summary>
    public static T Pivoted<T>(this T element, Vector2 pivot) where T : Component
    {
        element.Placed().Pivot = pivot;
        return element;
    }

    public static T Scaled<T>(this T element, float scale) where T : Component
    {
        element.Transform.LocalScale = new Vector3(scale);
        return element;
    }

    public static T Mirrored<T>(this T element) where T : Component
    {
        element.Transform.LocalScale *= new Vector3(-1, 1, 1);
        return element;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Turned<T>(this T element, float degrees) where T : Component
    {
        element.Transform.LocalAngle = degrees;
        return element;
    }

    internal static UIRect Placed(this Component element) => element.SceneObject.Require<UIRect>();
}
