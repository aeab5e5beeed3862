namespace Quorvane.Engine.UI;

/// <summary>Reports clicks on the graphics of its tree.</summary>
public class Button : UIElement, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    /// <summary>When off it ignores clicks, but still keeps them from what lies below.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>The picture that is the button's face, if it has one.</summary>
    public Image? Image { get; set; }

    /// <summary>Tells the listeners of a click, whatever state the button is in.</summary>
    public void Invoke() => Clicked?.Invoke();

    public void OnPressed(Vector2 point) => IsPressed = Interactable;

    public void OnReleased() => IsPressed = false;

    public virtual void OnClicked() => InvokeIfUsable();

    /// <summary>Enter was pressed, and this is the button that was clicked last.</summary>
    public virtual void OnSubmitted() => InvokeIfUsable();

    protected internal override void OnDisabled() => IsPressed = false;

    private void InvokeIfUsable()
    {
        if (Interactable && IsRunning)
        {
            Invoke();
        }
    }
}
