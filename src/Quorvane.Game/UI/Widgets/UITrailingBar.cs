namespace Quorvane.Game.UI;

/// <summary>A health bar whose losses linger as a pale trail. The trail follows in game time.</summary>
/// <param name="keepsSliver">Whether the least bit of life still shows.</param>
public sealed class UITrailingBar(Slider bar, Slider trail, bool keepsSliver) : UIElement
{
    private const float SmoothTime = 1;
    private const float Sliver = 0.01f;

    private float _velocity;

    public float Value => bar.Value;

    public float Trail => trail.Value;

    /// <summary>Takes this frame's value and moves the trail a frame's worth toward it.</summary>
    public void Follow(float value)
    {
        SetBar(value);
        trail.Value = Value > Trail ? Value : Scalar.SmoothDamp(Trail, Value, ref _velocity, SmoothTime, Clock.Delta);
    }

    /// <summary>Shows the value with no trail, as when the bar passes to another fighter.</summary>
    public void Snap(float value)
    {
        SetBar(value);
        (trail.Value, _velocity) = (Value, 0);
    }

    /// <summary>Fills from the right, for an opponent.</summary>
    public UITrailingBar Reversed()
    {
        bar.IsReversed = trail.IsReversed = true;
        return this;
    }

    private void SetBar(float value) => bar.Value = keepsSliver && value > 0 ? MathF.Max(value, Sliver) : value;
}
