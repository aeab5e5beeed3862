namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>
/// What an effect is made of. Vary one with <c>with</c>: <c>EffectTone.Fire with { Bit = EffectArt.Skull }</c>.
/// </summary>
/// <param name="Main">The body of every shape.</param>
/// <param name="Light">Cores and highlights.</param>
/// <param name="Bit">The small thing that it scatters, which tells it from the others at a glance.</param>
public sealed record EffectTone(Color Main, Color Light, Sprite Bit)
{
    public static EffectTone Steel => new(Color.Hex(0xbfe6ff), Color.White, EffectArt.Spark) { BitColor = Color.White };

    public static EffectTone Hit =>
        new(Palette.Orange, Color.Hex(0xfff6c8), EffectArt.Star) { BitColor = Palette.Gold };

    public static EffectTone Fire =>
        new(Palette.Ember, Color.Hex(0xffe27a), EffectArt.Fire)
        {
            BitColor = Color.White,
            Weight = -1,
            Tumbles = false,
        };

    public static EffectTone Ice =>
        new(Color.Hex(0x5cc8ff), Color.Hex(0xeafcff), EffectArt.Snowflake) { BitColor = Color.Hex(0xd5f5ff) };

    public static EffectTone Water =>
        new(Color.Hex(0x2f8cff), Color.Hex(0xbfeaff), EffectArt.Drop)
        {
            BitColor = Palette.Blue,
            Weight = 2,
            Tumbles = false,
        };

    public static EffectTone Lightning => new(Color.Hex(0xffd92e), Color.White, EffectArt.Bolt) { Weight = 0 };

    public static EffectTone Poison =>
        new(Color.Hex(0x9a4de0), Color.Hex(0xc8ff5a), EffectArt.Bubble) { BitColor = Color.Hex(0xd6ff70), Weight = -1 };

    public static EffectTone Nature => new(Color.Hex(0x2fb85c), Color.Hex(0xe6ffb0), EffectArt.Leaf);

    public static EffectTone Heal =>
        new(Color.Hex(0x4dffa0), Color.Hex(0xf0fff0), EffectArt.Plus) { Weight = -1, Tumbles = false };

    public static EffectTone Holy => new(Palette.Gold, Color.Hex(0xfffbe0), EffectArt.Spark)
    {
        BitColor = Color.Hex(0xfff3a8),
        Weight = -0.5f,
    };

    public static EffectTone Arcane =>
        new(Palette.Violet, Color.Hex(0xffe0fa), EffectArt.Star) { BitColor = Palette.Gem };

    public static EffectTone Dark => new(Color.Hex(0x4a2385), Palette.Violet, EffectArt.Skull)
    {
        BitColor = Color.Hex(0xdcc2ff),
        Weight = -1,
        Tumbles = false,
    };

    public static EffectTone Blood =>
        new(Color.Hex(0xf0284a), Color.Hex(0xffc2c2), EffectArt.Drop) { Weight = 2, Tumbles = false };

    public static EffectTone Earth =>
        new(Color.Hex(0xc98f52), Palette.Cream, EffectArt.Rock) { BitColor = Color.White, Weight = 2 };

    /// <summary>White for a bit that has its own colours.</summary>
    public Color BitColor { get; init; } = Main;

    /// <summary>How hard its bits fall; a negative weight rises.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Whether its bits spin or stay upright.</summary>
    public bool Tumbles { get; init; } = true;

    /// <summary>A tone from one colour.</summary>
    public static EffectTone Of(Color color, Sprite? bit = null) =>
        new(color, Color.Lerp(color, Color.White, 0.8f), bit ?? EffectArt.Spark);

    /// <summary>The start of every layer of its bits.</summary>
    public ParticleSettings Bits(float size) => new()
    {
        Sprite = Bit,
        Color = BitColor,
        Size = (size * 0.7f, size),
        Facing = ParticleFacing.Screen,
        Angle = Tumbles ? (0, 360) : (-12, 12),
        Spin = Tumbles ? (-240, 240) : 0,
        SizeOverLife = Swells.PopAndShrink,
    };
}
