/*
 * Stores the sprite's colour on creation, draws the chosen channels afresh on each enabling and
 * puts the stored colour back on disabling. Each frame carries on from the colour the renderer
 * holds: red and green cycle first, then the hue turns.
 */
namespace Quorvane.Game.Art.Helpers;

/// <summary>Starts a sprite with random channels, and can keep its red, its green or its hue cycling.</summary>
public sealed class ART_RandomSpriteColor : Component
{
    /// <summary>The one on the same object when unset.</summary>
    public SpriteRenderer spriteRenderer = null!;
    public bool randomR;
    public bool randomG;
    public bool randomB;
    public bool randomA;
    public bool loopR;
    public float loopRTime = 1;
    public bool loopG;
    public float loopGTime = 1;
    public bool hueShift;

    /// <summary>Turns of the colour wheel in a second.</summary>
    public float hueShiftSpeed = 1;

    private Color _initialColor;

    protected override void OnCreated()
    {
        spriteRenderer ??= SceneObject.Require<SpriteRenderer>();
        _initialColor = spriteRenderer.Color;
    }

    protected override void OnEnabled() => spriteRenderer.Color = new Color(
        Drawn(randomR, _initialColor.R), Drawn(randomG, _initialColor.G),
        Drawn(randomB, _initialColor.B), Drawn(randomA, _initialColor.A));

    protected override void OnFrame()
    {
        var color = spriteRenderer.Color;
        color = color with
        {
            R = loopR ? Cycled(color.R, loopRTime) : color.R,
            G = loopG ? Cycled(color.G, loopGTime) : color.G,
        };

        if (hueShift)
        {
            // Alpha is passed on separately, since hue, saturation and value do not hold it.
            var (hue, saturation, value) = color.ToHsv();
            color = Color.FromHsv(hue + Clock.Delta * hueShiftSpeed, saturation, value, color.A);
        }

        spriteRenderer.Color = color;
    }

    protected override void OnDisabled() => spriteRenderer.Color = _initialColor;

    private static float Drawn(bool isRandom, float channel) => isRandom ? Chance.Cosmetic.NextSingle() : channel;

    private static float Cycled(float channel, float loopTime)
    {
        // Steps in linear light, so brightness climbs evenly from 0 to 1 in loopTime seconds.
        // Wrapping keeps the excess: with a loopTime of 2, a 0.1 second frame adds 0.05, taking
        // 0.97 to 1.02 and so to 0.02.
        var light = Gamma.Decode(channel) + Clock.Delta / loopTime;
        return Gamma.Encode(light >= 1 ? light - 1 : light);
    }
}
