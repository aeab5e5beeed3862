namespace Quorvane.Engine.Particles;

/// <summary>
/// A number drawn anew for each particle. Write <c>3</c> for a fixed one and <c>(2, 4)</c> for a range.
/// </summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float fraction) => Min + (Max - Min) * fraction;
}
