namespace Quorvane.Engine.UI;

/// <summary>
/// A value from 0 to 1 shown as the length of a bar. The pointer sets it if its graphics block the pointer.
/// </summary>
public sealed class Slider : UIElement, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>Stretches over its parent from the left as far as the value.</summary>
    public UIRect? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Fills from the right in place of the left.</summary>
    public bool IsReversed
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Value
    {
        get;
        set
        {
            var clamped = Scalar.Clamp01(value);
            if (clamped != field)
            {
                field = clamped;
                Show();
                Changed?.Invoke(clamped);
            }
        }
    }

    public void OnPressed(Vector2 point) => OnDragged(point);

    public void OnDragged(Vector2 point)
    {
        var share = Scalar.InverseLerp(Rect.Area.X, Rect.Area.Right, Rect.ScreenToLocal(point).X);
        Value = IsReversed ? 1 - share : share;
    }

    void IPressHandler.OnReleased()
    {
    }

    void IDragHandler.OnDragBegan(Vector2 point)
    {
    }

    void IDragHandler.OnDragEnded()
    {
    }

    private void Show() => Fill?.SetAnchorsX(IsReversed ? 1 - Value : 0, IsReversed ? 1 : Value);
}
