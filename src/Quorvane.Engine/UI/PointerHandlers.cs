namespace Quorvane.Engine.UI;

// Each kind of event goes to the nearest object, from the graphic under the pointer upward, that has a running handler
// of that kind. Points are on the Display.

/// <summary>Hears the button go down on it, and come up wherever that happens.</summary>
public interface IPressHandler
{
    void OnPressed(Vector2 point);

    /// <summary>
    /// Also called when the press turns into a drag of something else, or the pointer is switched off.
    /// </summary>
    void OnReleased();
}

/// <summary>Hears a press and a release on it with no drag between them.</summary>
public interface IClickHandler
{
    void OnClicked();
}

/// <summary>Follows the pointer once it has moved beyond the drag threshold.</summary>
public interface IDragHandler
{
    void OnDragBegan(Vector2 point);

    void OnDragged(Vector2 point);

    void OnDragEnded();
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
