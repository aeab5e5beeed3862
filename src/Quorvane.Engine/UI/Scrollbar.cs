namespace Quorvane.Engine.UI;

/// <summary>The rail of a vertical view's thumb. The thumb jumps to a press beside it, and follows a drag.</summary>
public sealed class Scrollbar(ScrollView view) : UIElement, IPressHandler, IDragHandler
{
    /// <summary>How far above the thumb's middle it is held, as a share of the rail.</summary>
    private float _grip;

    private UIRect? Thumb => view.Thumb is { SceneObject.IsActive: true } thumb ? thumb : null;

    public void OnPressed(Vector2 point)
    {
        view.OnPressed(point);
        if (Thumb is { } thumb)
        {
            var (bottom, top, held) = (thumb.AnchorMin.Y, thumb.AnchorMax.Y, HeightOf(point));
            _grip = held >= bottom && held <= top ? held - (bottom + top) / 2 : 0;
            OnDragged(point);
        }
    }

    public void OnReleased() => view.OnReleased();

    public void OnDragBegan(Vector2 point) => view.OnDragBegan(point);

    public void OnDragged(Vector2 point)
    {
        if (Thumb is { } thumb && thumb.AnchorMax.Y - thumb.AnchorMin.Y is < 1 and var length)
        {
            var top = HeightOf(point) - _grip + length / 2;
            view.NormalizedPosition = Scalar.Clamp01((1 - top) / (1 - length));
        }
    }

    public void OnDragEnded()
    {
        view.OnDragEnded();
        view.StopMovement();
    }

    /// <summary>From 0 at the rail's bottom to 1 at its top.</summary>
    private float HeightOf(Vector2 point) => (Rect.ScreenToLocal(point).Y - Rect.Area.Y) / Rect.Height;
}
