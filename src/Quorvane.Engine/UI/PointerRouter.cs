/*
 * Step reads the mouse and keyboard and turns their state into handler calls. A press looks up
 * three targets and keeps them in static fields: one to hear the press, one the click and one the
 * drag. Moving past the threshold gives up the click for a drag, and letting go ends whichever is
 * under way. Find picks an object by walking up from a graphic, and Send then calls its running
 * handlers of that kind.
 */
namespace Quorvane.Engine.UI;

/// <summary>Turns the mouse into presses, clicks, drags and wheel turns on the UI, and Enter into a repeat.</summary>
public static class PointerRouter
{
    private const int DefaultDragThreshold = 10;

    private static SceneObject? _pressed;
    private static SceneObject? _clickable;
    private static SceneObject? _draggable;
    private static Button? _selected;
    private static Vector2 _pressPoint;
    private static bool _isDragging;

    static PointerRouter() => RunState.OnReset(() =>
    {
        (Enabled, DragThreshold, _isDragging) = (true, DefaultDragThreshold, false);
        _pressed = _clickable = _draggable = null;
        _selected = null;
    });

    /// <summary>When off, the UI hears nothing, and a press under way ends without a click.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>In pixels of the <see cref="Display"/>.</summary>
    public static int DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The object that a click at the point would reach, if any.</summary>
    public static SceneObject? ClickTargetAt(Vector2 screenPoint) =>
        Find<IClickHandler>(Canvas.TopGraphicAt(screenPoint));

    internal static void Step()
    {
        if (!Enabled)
        {
            // Runs in each step while switched off, but after the first the targets are null and
            // nothing more is sent.
            Release();
            return;
        }

        if (Mouse.WasPressed)
        {
            Press();
        }
        else
        {
            Drag();
        }

        // Checked after Press, so a press and release that fall within one step still make a
        // click.
        if (!Mouse.IsHeld)
        {
            // Must be worked out before Release, which clears the clickable target. The pointer
            // has to be over the same target again, though it may have left in between.
            var clicked = _clickable is not null && ClickTargetAt(Mouse.Position) == _clickable ? _clickable : null;
            Release();
            // A click on something without a Button keeps the selection, but Press has already
            // cleared that, so only a clicked button is left selected.
            _selected = clicked?.Get<Button>() ?? _selected;
            Send<IClickHandler>(clicked, static handler => handler.OnClicked());
        }

        if (Mouse.Wheel != 0)
        {
            var scrollable = Find<IWheelHandler>(Canvas.TopGraphicAt(Mouse.Position));
            Send<IWheelHandler>(scrollable, static handler => handler.OnWheel(Mouse.Wheel));
        }

        if (Keyboard.WasPressed(Key.Enter) && TextField.Focused is null)
        {
            Submit();
        }
    }

    // Enter reaches only a button that a click could reach: not one that a popup has covered since.
    private static void Submit()
    {
        if (_selected is { IsRunning: true } button && ClickTargetAt(button.Rect.ScreenCenter) == button.SceneObject)
        {
            Log.Guard(button, static selected => selected.OnSubmitted());
        }
    }

    private static void Press()
    {
        // Ends any press still under way, so its handlers hear the release before the targets are
        // overwritten.
        Release();
        var graphic = Canvas.TopGraphicAt(Mouse.Position);
        _pressPoint = Mouse.Position;
        _selected = null;
        // Each kind is searched for separately, so one press can reach a button while its drag
        // goes to a scroll view further up.
        _pressed = Find<IPressHandler>(graphic);
        _clickable = Find<IClickHandler>(graphic);
        _draggable = Find<IDragHandler>(graphic);
        Send<IPressHandler>(_pressed, static handler => handler.OnPressed(_pressPoint));
    }

    private static void Drag()
    {
        if (_draggable is not null && !_isDragging && Vector2.Distance(Mouse.Position, _pressPoint) > DragThreshold)
        {
            _isDragging = true;
            _clickable = null;
            // An object that is both pressed and dragged stays pressed until the button comes up;
            // any other pressed object is released now.
            if (_pressed != _draggable)
            {
                EndPress();
            }

            // The drag begins at the press point, not at the pointer, and the OnDragged below
            // catches up in the same step.
            Send<IDragHandler>(_draggable, static handler => handler.OnDragBegan(_pressPoint));
        }

        if (_isDragging)
        {
            Send<IDragHandler>(_draggable, static handler => handler.OnDragged(Mouse.Position));
        }
    }

    private static void Release()
    {
        // The fields are cleared before any handler runs, so handlers find no press under way.
        // OnReleased comes before OnDragEnded.
        var dragged = _isDragging ? _draggable : null;
        (_clickable, _draggable, _isDragging) = (null, null, false);
        EndPress();
        Send<IDragHandler>(dragged, static handler => handler.OnDragEnded());
    }

    private static void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPressHandler>(pressed, static handler => handler.OnReleased());
    }

    /// <summary>
    /// Returns the object rather than the component, since several handlers on it may have to hear
    /// the event.
    /// </summary>
    private static SceneObject? Find<T>(Graphic? graphic) where T : class
    {
        for (var target = graphic?.SceneObject; target is not null; target = target.Parent)
        {
            foreach (var component in target.Components)
            {
                if (component is T && component.IsRunning)
                {
                    return target;
                }
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? target, Action<T> call) where T : class
    {
        // By index: a handler may add or remove components.
        for (var i = 0; target is not null && i < target.Components.Length; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true })
            {
                Log.Guard(handler, call);
            }
        }
    }
}
