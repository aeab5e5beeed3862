namespace Quorvane.Engine.Hosting;

/// <summary>The game's one random source, seeded by the host. Main thread only.</summary>
public static class Chance
{
    private const int FractionSteps = 1 << 24;

    /// <summary>The generator behind every draw. A test may put a loaded one here.</summary>
    public static Random Source { get; set; } = new();

    /// <summary>Draws for looks alone, so that what is shown never changes what happens.</summary>
    public static Random Cosmetic { get; private set; } = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(FractionSteps + 1) / (float)FractionSteps;

    public static Vector2 InsideUnitCircle => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new Vector3(Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(1 - z * z), z);
        }
    }

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when equal.</summary>
    public static int Range(int min, int max) => min <= max ? Source.Next(min, max) : Source.Next(max, min) + 1;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A number between the two from this generator; meant for <see cref="Cosmetic"/>.</summary>
    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    internal static void Seed(int seed)
    {
        Source = new Random(seed);
        Cosmetic = new Random(~seed);
    }
}
