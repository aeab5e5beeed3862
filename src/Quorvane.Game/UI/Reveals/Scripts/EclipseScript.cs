/*
 * Writes the whole dark evolution onto a Screenplay as actors, effects and sounds placed at fixed
 * times. Write sets up the moon, then Duel brings in both weapons and passes each to Whirl, which
 * carries it into the moon by Totality. Eclipse adds the corona and the shadow and returns them,
 * since their fate depends on the result. At Verdict the story splits into Hatch for success or
 * Drop for failure. The time constants are shared by all of these methods, so moving one shifts
 * cues in several places.
 */
namespace Quorvane.Game.UI;

/// <summary>
/// The dark evolution. Two weapons duel under the moon and are whirled into it as a shadow covers it. The eclipse then
/// hatches the dark weapon, or passes and lets an ordinary one fall.
/// </summary>
internal sealed class EclipseScript(Screenplay show)
{
    private const float WhirlStart = 2.1f;
    /// <summary>
    /// The shadow covers the moon and the weapons vanish at this moment. The 1.2 seconds up to
    /// Verdict hold the three heartbeats.
    /// </summary>
    private const float Totality = 3.9f;
    private const float Verdict = 5.1f;
    private const float MoonY = 90;
    /// <summary>
    /// The duel's resting places, at DuelX to either side, are also where Whirl begins its spiral.
    /// </summary>
    private const float DuelY = -170;
    private const float DuelX = 200;
    private const float PrizeSize = 470;

    /// <summary>
    /// The last clash ends its recoil at 1.7 + 0.05 + 0.3 = 2.05, just before WhirlStart at 2.1. A
    /// later clash would run into the spiral.
    /// </summary>
    private static readonly float[] _clashes = [1.1f, 1.7f];

    public void Write(WeaponTable first, WeaponTable second, WeaponTable result, bool isSuccess)
    {
        show.Sky("Eclipse");
        show.Sound(0, "sfx_reveal_drone");
        // Starts 150 above its place and has settled by 3.1, well before the shadow arrives at
        // 3.9.
        var moon = show.Scenery(show.UI.Group(show.UI.Glow(760, Palette.Muted), show.Prop("Moon")), 0, MoonY + 150)
            .Move(0, MoonY, WhirlStart + 1);
        Duel(first, second);
        var (corona, shadow) = Eclipse();
        if (isSuccess)
        {
            // Moon and shadow disappear at once, while the corona bursts outwards and fades within
            // half a second.
            moon.Exit(Verdict);
            shadow.Exit(Verdict);
            corona.At(Verdict).Scale(3, 0.5f, Ease.OutCubic).Fade(0, 0.5f);
            Hatch(result);
        }
        else
        {
            moon.At(Verdict).Move(0, MoonY + 120, 2).Fade(0.55f, 1);
            // The shadow came in from the right and now leaves to the left, so it seems to pass
            // across the moon.
            shadow.At(Verdict).Move(-330, MoonY + 300, 0.8f, Ease.OutCubic).Fade(0, 0.7f);
            corona.At(Verdict).Scale(0.6f, 0.3f).Fade(0, 0.3f);
            Drop(result);
        }
    }

    private void Duel(WeaponTable first, WeaponTable second)
    {
        // The side is -1 for left and 1 for right. Multiplying positions and angles by it makes
        // the two weapons mirror each other.
        foreach (var (weapon, side) in (ReadOnlySpan<(WeaponTable, int)>)[(first, -1), (second, 1)])
        {
            var duellist = show.Cast(show.Weapon(weapon, 390), side * 560, DuelY - 200).Turn(side * -200)
                .At(0.1f).Move(side * DuelX, DuelY, 0.65f, Ease.OutBack).Turn(side * -12, 0.65f, Ease.OutCubic);
            foreach (var clash in _clashes)
            {
                // The lunge starts 0.2 seconds early so that the weapons meet exactly at the
                // clash, when the sparks, shake and anvil sound are set off below.
                duellist.At(clash - 0.2f).Move(side * 40, DuelY, 0.2f, Ease.InBack).Turn(side * 35, 0.2f, Ease.InBack)
                    .At(clash + 0.05f).Move(side * DuelX, DuelY, 0.3f, Ease.OutCubic).Turn(side * -12, 0.3f);
            }

            Whirl(duellist, side);
        }

        show.Sound(0.15f, "sfx_whoosh");
        foreach (var clash in _clashes)
        {
            var sparks = show.Effect(clash, 0, DuelY + 50);
            sparks.AddBurst(EffectTone.Steel, 11);
            sparks.AddSpray(EffectTone.Arcane, size: 2.2f, burst: 16);
            show.Shake(clash, 12);
            show.Sound(clash, "sfx_anvil");
        }
    }

    /// <summary>A spiral into the moon, ever tighter and faster.</summary>
    private static void Whirl(Actor weapon, int side)
    {
        // The curve is cut into 72 straight moves of 0.025 seconds each, short enough to look
        // round.
        const int steps = 72;
        const float stepSeconds = (Totality - WhirlStart) / steps;
        for (var step = 1; step <= steps; step++)
        {
            var share = (float)step / steps;
            // Squaring the share makes the turning speed up steadily: 315 degrees at half time,
            // 1260 or three and a half turns at the end.
            var degrees = 1260 * share * share;
            var centre = new Vector2(0, float.Lerp(DuelY, MoonY, Ease.OutCubic.Apply(share)));
            // The radius starts at DuelX, swells from 200 to about 254 at two fifths of the way,
            // is 250 at half time and reaches 0 at the end. The side flips the offset, which keeps
            // the weapons opposite each other, and both finish at the moon's centre.
            var place = centre + Angles.Direction(degrees) * side * DuelX * (1 + share - 2 * share * share * share);
            // Each move starts where the one before it ended. The tilt of 12 degrees continues the
            // pose in which Duel left the weapon, so there is no jump.
            weapon.At(WhirlStart + (step - 1) * stepSeconds)
                .Move(place.X, place.Y, stepSeconds, Ease.Linear).Turn(degrees - side * 12, stepSeconds, Ease.Linear);
        }

        weapon.At(WhirlStart).Scale(0.2f, Totality - WhirlStart, Ease.InCubic).Exit(Totality);
    }

    private (Actor Corona, Actor Shadow) Eclipse()
    {
        show.Sound(Verdict - 3, "sfx_reveal_buildup");
        show.Veil(Palette.Well.WithAlpha(0.6f)).Enter(WhirlStart).FadeIn(Totality - WhirlStart)
            .At(Verdict).Fade(0.5f, 0.6f);
        var corona = show.Scenery(show.Prop("Corona").Spinning(-25), 0, MoonY).Enter(Totality - 0.1f).Pop(1, 0.3f);
        // Slides in from the upper right and is centred on the moon exactly at Totality, together
        // with the flash and the slam.
        var shadow = show.Scenery(show.Prop("Umbra"), 330, MoonY + 220)
            .Enter(WhirlStart).FadeIn(0.6f).Move(0, MoonY, Totality - WhirlStart, Ease.OutSine);
        show.BackEffect(WhirlStart + 0.5f, 0, MoonY, Totality).AddGather(EffectTone.Arcane, 24, 0.45f, loop: true);
        show.Rumble(WhirlStart, Totality, 6);
        show.Camera.At(WhirlStart).Scale(1.2f, Verdict - WhirlStart).At(Verdict).Scale(1, 0.4f, Ease.OutCubic);
        show.Flash(Totality, Palette.Violet.WithAlpha(0.5f), 0.3f);
        show.Sound(Totality, "sfx_boss_slam");

        // Each beat swells at once and shrinks back in 0.22 seconds. The last, at 4.85, is over by
        // 5.07, just before Verdict changes the same actors.
        ReadOnlySpan<float> beats = [Totality + 0.3f, Totality + 0.65f, Totality + 0.95f];
        foreach (var beat in beats)
        {
            shadow.At(beat).Scale(1.12f).Scale(1, 0.22f, Ease.OutCubic);
            corona.At(beat).Scale(1.25f).Scale(1, 0.22f, Ease.OutCubic);
        }

        show.Cracks(MoonY, Palette.Gem, Verdict, beats);
        return (corona, shadow);
    }

    /// <summary>The weapon stands black against the lightning before it shows its colours.</summary>
    private void Hatch(WeaponTable weapon)
    {
        // Gives the silhouette 1.5 seconds. The four lightning strikes fall within that time, the
        // last of them 0.1 seconds before the colours appear.
        const float unveiled = Verdict + 1.5f;
        show.Blast(Verdict, MoonY, EffectTone.Dark with { Bit = EffectArt.Shard, Tumbles = true });
        show.Sound(Verdict, "sfx_reveal_shatter");
        show.Effect(Verdict, 0, MoonY).AddSpray(EffectTone.Of(Palette.Ink, EffectArt.Shard), size: 7, burst: 24);
        show.Scenery(show.UI.Glow(900, Palette.Gem), 0, MoonY).Enter(Verdict).Pop();
        // The silhouette leaves at the very moment the coloured weapon enters at the same place
        // and size, so one seems to turn into the other.
        show.Cast(show.Silhouette(weapon, PrizeSize, isLight: false), 0, MoonY)
            .Enter(Verdict).Pop(0.8f).Scale(0.95f, 1).Exit(unveiled);
        foreach (var (delay, x) in (ReadOnlySpan<(float, float)>)[(0.5f, -220), (0.85f, 220), (1.15f, -90), (1.4f, 0)])
        {
            show.BackEffect(Verdict + delay, x, -190).AddLightningStrike(EffectTone.Arcane, 12.5f);
            show.Shake(Verdict + delay, 10, 0.25f);
            show.Sound(Verdict + delay, "sfx_thunder");
        }

        show.Blast(unveiled, MoonY, EffectTone.Arcane);
        show.Sound(unveiled, "sfx_reveal_dark");
        show.Glory(unveiled, MoonY, Palette.Violet, Palette.Gem);
        show.Scenery(show.Prop("DarkWings").Pulsing(0.04f), 0, MoonY + 20).Enter(unveiled + 0.15f).Pop();
        show.Cast(show.Weapon(weapon, PrizeSize).Bobbing(10, 2.4f), 0, MoonY)
            .Enter(unveiled).Scale(1.4f).Scale(1, 0.5f, Ease.OutBack);
        show.Headline(unveiled + 0.45f, RibbonTone.Violet, Localization.Instance.GetData("EvolutionDarkTitle"));
        show.NamePlate(unveiled + 0.9f, weapon);
        show.Fireworks(unveiled + 0.7f, Palette.Violet, Palette.Gem);
    }

    private void Drop(WeaponTable weapon)
    {
        const float groundY = -190;
        // A standard bounce curve first touches its end after 1/2.75 of its time, here about 0.47
        // of 1.3 seconds. Dust, shake and thud are timed to that first contact, so adjust this
        // when the fall's duration changes.
        const float lands = Verdict + 0.5f;
        show.Effect(Verdict, 0, MoonY).AddPuff(Palette.Raised, 14);
        show.Sound(Verdict, "sfx_reveal_fail");
        // The spin goes 20 degrees beyond a full turn and swings back to -360, which leaves the
        // weapon upright.
        show.Cast(show.Weapon(weapon, 380), 0, MoonY + 60).Enter(Verdict).Pop(1, 0.3f)
            .Move(0, groundY, 1.3f, Ease.OutBounce).Turn(-380, 0.9f, Ease.OutCubic).Turn(-360, 1.2f, Ease.OutElastic);
        show.BackEffect(lands, 0, groundY - 130).AddFlattened().AddPuff(Palette.Muted, 9);
        show.Shake(lands, 7);
        show.Sound(lands, "sfx_drop");
        show.BackEffect(Verdict).AddMotes(Palette.Raised, rate: 14);
        show.Headline(lands, RibbonTone.Blue, Localization.Instance.GetData("EvolutionFailTitle"));
        show.NamePlate(lands + 0.3f, weapon);
    }
}
