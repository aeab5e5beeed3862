namespace Quorvane.Game.UI;

/// <summary>A switch whose knob slides across when it is clicked.</summary>
public sealed class UIToggle(UIButton button, Image lit, UIRect knob) : UIElement
{
    private const float SlidesPerSecond = 8;

    /// <summary>The player flipped it. Setting <see cref="IsOn"/> does not raise this.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    protected override void OnCreated() => button.Clicked += () =>
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    };

    protected override void OnStarted() => Slide(1);

    protected override void OnAfterFrame() => Slide(SlidesPerSecond * Clock.UnscaledDelta);

    private void Slide(float step)
    {
        lit.Alpha = Scalar.MoveToward(lit.Alpha, IsOn ? 1 : 0, step);
        knob.At(Vector2.Lerp(Anchor.Left, Anchor.Right, lit.Alpha));
    }
}
