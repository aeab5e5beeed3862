namespace Quorvane.Engine.UI;

/// <summary>
/// The rectangle of a UI element, hung on anchors in its parent's rectangle or placed by the parent's
/// <see cref="Layout"/>. Units are pixels of the design grid, y up.
/// </summary>
public sealed partial class UIRect : Component
{
    private static readonly Vector2 _middle = new(0.5f);

    private Vector2 _size;

    /// <summary>The local position that the layout gave the object. Whatever else moves it adds to this.</summary>
    private Vector2 _home;

    /// <summary>
    /// As shares of the parent. Where the two anchors differ, the rectangle stretches with the parent.
    /// </summary>
    public Vector2 AnchorMin { get; set; } = _middle;

    public Vector2 AnchorMax { get; set; } = _middle;

    /// <summary>The point of the rectangle that hangs on the anchor.</summary>
    public Vector2 Handle { get; set; } = _middle;

    /// <summary>The point of the rectangle that it turns and scales about: the object's position.</summary>
    public Vector2 Pivot { get; set; } = _middle;

    /// <summary>The size; along an axis that stretches, what is added to the anchors' span.</summary>
    public Vector2 Extent { get; set; }

    /// <summary>Takes the width of its content in place of <see cref="Extent"/>, unless it stretches.</summary>
    public bool HugsWidth { get; set; }

    public bool HugsHeight { get; set; }

    /// <summary>The least size that hugging gives.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>Its share of the room that is left in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Stays on its anchors, whatever layout the parent has, and adds nothing to the parent's size.</summary>
    public bool IsFloating { get; set; }

    /// <summary>From the place that the anchors or the layout give it to where it is.</summary>
    public Vector2 Position
    {
        get => Transform.LocalPosition.ToVector2() - _home;
        set => Transform.LocalPosition = new Vector3(_home + value, Transform.LocalPosition.Z);
    }

    /// <summary>As last laid out. Setting it fixes both sides.</summary>
    public Vector2 Size
    {
        get => _size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => _size.X;
        set
        {
            (_size.X, HugsWidth, Extent) = (value, false, Extent with { X = value });
            SetAnchorsX((AnchorMin.X + AnchorMax.X) / 2, (AnchorMin.X + AnchorMax.X) / 2);
        }
    }

    public float Height
    {
        get => _size.Y;
        set
        {
            (_size.Y, HugsHeight, Extent) = (value, false, Extent with { Y = value });
            SetAnchorsY((AnchorMin.Y + AnchorMax.Y) / 2, (AnchorMin.Y + AnchorMax.Y) / 2);
        }
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-Pivot * _size, _size);

    /// <summary>The upright rectangle between its two opposite corners in the world.</summary>
    public Rect WorldArea => ToWorld(Area);

    /// <summary>The camera that shows it; none while it is on no canvas.</summary>
    public Camera? Camera => SceneObject.GetInParents<Canvas>()?.Root.Camera;

    /// <summary>Its middle on the <see cref="Display"/>: where to click it.</summary>
    public Vector2 ScreenCenter => Camera?.WorldToScreen(WorldArea.Center.ToVector3()) ?? default;

    internal bool StretchesX => AnchorMin.X != AnchorMax.X;

    internal bool StretchesY => AnchorMin.Y != AnchorMax.Y;

    public void SetAnchorsX(float min, float max) =>
        (AnchorMin, AnchorMax) = (AnchorMin with { X = min }, AnchorMax with { X = max });

    public void SetAnchorsY(float min, float max) =>
        (AnchorMin, AnchorMax) = (AnchorMin with { Y = min }, AnchorMax with { Y = max });

    /// <summary>A point of the <see cref="Display"/> in the space of <see cref="Area"/>.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Camera is { } camera ? Transform.WorldToLocal(camera.ScreenToWorld(screenPoint)).ToVector2() : default;

    internal Rect ToWorld(Rect local) => Rect.FromCorners(
        Vector2.Transform(local.Min, Transform.LocalToWorld), Vector2.Transform(local.Max, Transform.LocalToWorld));
}
