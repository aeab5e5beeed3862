namespace Quorvane.Engine.UI;

public sealed partial class UIRect
{
    /// <summary>Brings every rectangle of its tree up to date now, without waiting for the end of the frame.</summary>
    public void LayOut()
    {
        if (SceneObject.Parent?.Get<UIRect>() is { } parent && SceneObject.IsActive)
        {
            parent.LayOut();
            return;
        }

        SceneObject.Get<Canvas>()?.FitCamera();
        LayOutChildren();
    }

    /// <summary>The width it asks of a layout.</summary>
    public float PreferredWidth()
    {
        if (StretchesX)
        {
            return ContentWidth() - Extent.X;
        }

        return HugsWidth ? MathF.Max(ContentWidth(), MinSize.X) : Extent.X;
    }

    /// <summary>The height it asks of a layout that gives it this width.</summary>
    public float PreferredHeight(float width)
    {
        if (StretchesY)
        {
            return ContentHeight(width) - Extent.Y;
        }

        return HugsHeight ? MathF.Max(ContentHeight(width), MinSize.Y) : Extent.Y;
    }

    internal float WidthWithin(float room)
    {
        if (StretchesX)
        {
            return MathF.Max(room * (AnchorMax.X - AnchorMin.X) + Extent.X, 0);
        }

        return HugsWidth ? MathF.Min(PreferredWidth(), room) : Extent.X;
    }

    internal float HeightWithin(float room, float width)
    {
        if (StretchesY)
        {
            return MathF.Max(room * (AnchorMax.Y - AnchorMin.Y) + Extent.Y, 0);
        }

        return HugsHeight ? MathF.Min(PreferredHeight(width), room) : Extent.Y;
    }

    /// <summary>Moves it into a rectangle of its parent's space.</summary>
    internal void Occupy(Rect place)
    {
        var home = place.Min + Pivot * place.Size;
        if (home != _home)
        {
            Transform.LocalPosition += (home - _home).ToVector3();
            _home = home;
        }

        _size = place.Size;
        LayOutChildren();
    }

    /// <summary>The child's rectangle if a layout should place it.</summary>
    internal static UIRect? InFlow(Transform child) =>
        child.SceneObject.IsActive && child.SceneObject.Get<UIRect>() is { IsFloating: false } rect ? rect : null;

    private void LayOutChildren()
    {
        var layout = SceneObject.Get<Layout>();
        layout?.Arrange(Area);
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.IsActive && child.SceneObject.Get<UIRect>() is { } rect
                && (layout is null || rect.IsFloating))
            {
                rect.HangIn(Area);
            }
        }
    }

    private void HangIn(Rect parent)
    {
        // What floats may reach out of its parent, as a badge does; what flows must make do with the parent's room.
        var width = WidthWithin(IsFloating && !StretchesX ? float.PositiveInfinity : parent.Width);
        var height = HeightWithin(IsFloating && !StretchesY ? float.PositiveInfinity : parent.Height, width);
        var size = new Vector2(width, height);
        var anchor = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Handle);
        Occupy(new Rect(anchor - Handle * size, size));
    }

    private float ContentWidth()
    {
        if (SceneObject.Get<IContent>() is { } content)
        {
            return content.PreferredWidth();
        }

        var widest = 0f;
        foreach (var child in Transform.Children)
        {
            widest = MathF.Max(widest, InFlow(child)?.PreferredWidth() ?? 0);
        }

        return widest;
    }

    private float ContentHeight(float width)
    {
        if (SceneObject.Get<IContent>() is { } content)
        {
            return content.PreferredHeight(width);
        }

        var tallest = 0f;
        foreach (var child in Transform.Children)
        {
            if (InFlow(child) is { } rect)
            {
                tallest = MathF.Max(tallest, rect.PreferredHeight(rect.WidthWithin(width)));
            }
        }

        return tallest;
    }
}
