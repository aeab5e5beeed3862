namespace Quorvane.Game.Battle.BossAttacks;

/// <summary>Where the circles of an attack are measured from.</summary>
public enum AttackAnchor
{
    Boss,

    /// <summary>Where the victim stood when the attack began.</summary>
    Victim,

    /// <summary>Wherever the victim has run to when each circle appears.</summary>
    RunningVictim,
}

/// <summary>One circle of an attack. The x axis of its offset points from the boss to the victim.</summary>
public readonly record struct AttackSpot(Vector2 Offset, float Radius, float Delay);

/// <summary>The shape and timing of one boss attack, as circles on the ground in the order they appear.</summary>
public sealed record AttackPattern(AttackAnchor Anchor, AttackSpot[] Spots)
{
    private const float SmallRadius = 2.6f;
    private const float LineStart = 6.5f;
    private const float LineSpacing = 5.6f;

    /// <summary>One great blow around the boss.</summary>
    public static AttackPattern Slam { get; } = new(AttackAnchor.Boss, [new(Vector2.Zero, 9, 0)]);

    /// <summary>One wide circle on the victim.</summary>
    public static AttackPattern Lob { get; } = new(AttackAnchor.Victim, [new(Vector2.Zero, 5.5f, 0)]);

    public static AttackPattern Line { get; } = Rays(length: 5, 0);

    public static AttackPattern Fan { get; } = Rays(length: 4, -42, 0, 42);

    public static AttackPattern Cross { get; } = Rays(length: 3, 0, 90, 180, 270);

    public static AttackPattern Ring { get; } = Around(AttackAnchor.Boss, 10, i => (36 * i, 11, 0));

    /// <summary>An arc cut from one side to the other in front of the boss.</summary>
    public static AttackPattern Sweep { get; } = Around(AttackAnchor.Boss, 6, i => (36 * i - 90, 9.5f, 0.07f * i));

    public static AttackPattern Spiral { get; } = Around(AttackAnchor.Boss, 12, i => (48 * i, 7 + i, 0.08f * i));

    /// <summary>Scattered around the victim, with room to stand between the circles.</summary>
    public static AttackPattern Rain { get; } =
        Around(AttackAnchor.Victim, 8, i => (137.5f * i, 5.5f * MathF.Sqrt(i), 0.12f * i));

    /// <summary>A ring around the victim, who is safe as long as it stays put.</summary>
    public static AttackPattern Cage { get; } = Around(AttackAnchor.Victim, 8, i => (45 * i, 8.5f, 0));

    public static AttackPattern Chase { get; } = Around(AttackAnchor.RunningVictim, 4, i => (0, 0, 0.55f * i));

    private static AttackPattern Rays(int length, params float[] degrees) => new(AttackAnchor.Boss,
    [
        .. from step in Enumerable.Range(0, length)
           from angle in degrees
           select new AttackSpot(Angles.Direction(angle) * (LineStart + step * LineSpacing), SmallRadius, 0.11f * step),
    ]);

    private static AttackPattern Around(
        AttackAnchor anchor, int count, Func<int, (float Degrees, float Distance, float Delay)> place) => new(anchor,
    [
        .. Enumerable.Range(0, count)
            .Select(place)
            .Select(it => new AttackSpot(Angles.Direction(it.Degrees) * it.Distance, SmallRadius, it.Delay)),
    ]);
}
