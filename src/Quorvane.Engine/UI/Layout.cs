namespace Quorvane.Engine.UI;

/// <summary>Places those of its object's active children that do not float.</summary>
public abstract class Layout : UIElement, IContent
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public abstract float PreferredWidth();

    public abstract float PreferredHeight(float width);

    internal abstract void Arrange(Rect area);

    private protected float Gaps(int count) => Math.Max(count - 1, 0) * Spacing;
}
