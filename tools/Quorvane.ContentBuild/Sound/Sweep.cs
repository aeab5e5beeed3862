namespace Quorvane.ContentBuild.Sound;

/// <summary>A value that may travel, written "800" or "800>200". It moves by ratio, as the ear hears.</summary>
public readonly record struct Sweep(double From, double To)
{
    public Sweep(double value)
        : this(value, value)
    {
    }

    public double At(double progress) => progress >= 1 || From == To ? To : From * Math.Pow(To / From, progress);
}
