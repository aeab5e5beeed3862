/*
 * Builds the wide spells of the books: storms of strikes set around the centre, and the veils that
 * colour the edges of the view. Register ties each builder to a lifetime through EffectShapes. The
 * strike spells take their places from Sunflower, which gives an index and a point; the index also
 * staggers the delays, so strikes land one after another from the inside out. Strikes and their
 * sounds are timed from Lands, the delay of the skill itself.
 */
using static Quorvane.Game.Templates.Effects.EffectShapes;

namespace Quorvane.Game.Templates.Effects;

/// <summary>The spells of the books, which fill the view and leave the hero's own place clear.</summary>
public sealed class BookEffects : ITemplateSet
{
    private const int Order = DrawOrder.Effects;
    private const float Lands = FieldStrikeSkill.Delay;
    /// <summary>
    /// Nearest and Furthest bound the ring of strikes. A bolt of radius 5 at distance 8 still
    /// leaves 3 units clear around the centre.
    /// </summary>
    private const float Nearest = 8;
    private const float Furthest = 23;

    public void Register()
    {
        Once(EffectId.Thunderstorm, 1.8f, "sfx_charge", Thunderstorm);
        Once(EffectId.Earthquake, 1.9f, "sfx_boss_slam", Earthquake);
        Once(EffectId.Meteo, 2, "sfx_rocket", Meteo);
        Following(EffectId.Blizzard, 1.5f, "sfx_ice", Blizzard);
        Held(EffectId.GodOfWar, null, GodOfWar);
    }

    private static void Thunderstorm(SceneObject root)
    {
        foreach (var (i, place) in Sunflower(12, Nearest, Furthest))
        {
            // A bolt stands tall: one that lands below the hero must pass beside it.
            var x = place.Y < 0 ? MathF.CopySign(MathF.Max(MathF.Abs(place.X), 9), place.X) : place.X;
            // The twelve bolts start from 0.05 s before Lands to 0.39 s after it, as the last
            // index is 11.
            root.AddLightningStrike(EffectTone.Lightning, 5, Lands - 0.05f + i * 0.04f).At(x, place.Y);
        }

        var gloom = AddVeil(root, Color.Hex(0x1a1450));
        // Nothing fits this veil to the view, so it is simply made huge: 1.3 * 200 = 260 units a
        // side.
        gloom.Transform.LocalScale *= 200;
        root.Require<Effect>().SpriteRenderers = [];
        // The gloom reaches 0.9 in 0.2 s, holds until 0.9 s and is gone at 1.3 s, before the
        // effect's 1.8 s are over.
        root.Add<Animator>().AddClip("Storm", 1.3f)
            .Alpha(gloom, (0, 0), (0.2f, 0.9f), (0.9f, 0.9f), (1.3f, 0))
            .PlaySound(Lands, "sfx_thunder")
            .PlaySound(Lands + 0.25f, "sfx_thunder");
    }

    private static void Earthquake(SceneObject root)
    {
        root.AddGroundMark(EffectArt.Crack, Palette.Ink.WithAlpha(0.5f), 13, 1.9f);
        root.AddWave(EffectTone.Earth.Main.WithAlpha(0.7f), Furthest, 0.7f, delay: 0.1f);
        foreach (var (i, place) in Sunflower(11, Nearest, Furthest))
        {
            // The spikes rise from 0.1 s before Lands to 0.3 s after it, the last having index 10.
            root.AddEruption(EffectTone.Earth, EffectArt.Named("RockSpike"), 5, 0.9f, Lands - 0.1f + i * 0.04f)
                .At(place.X, place.Y);
        }

        root.Add<Animator>().AddClip("Quake", 1)
            .Event(0, () => CameraController.Instance.Shake(0.9f, 0.9f, vibrato: 22))
            .PlaySound(Lands, "sfx_explosion");
    }

    private static void Meteo(SceneObject root)
    {
        // Meteors start one unit further out than the bolts, and the eighth comes 0.42 s after the
        // first.
        foreach (var (i, place) in Sunflower(8, Nearest + 1, Furthest))
        {
            root.AddFallingStrike(EffectTone.Fire, 6, Lands + i * 0.06f, EffectArt.Meteor).At(place.X, place.Y);
        }

        root.Add<Animator>().AddClip("Fall", 1)
            .PlaySound(Lands, "sfx_explosion_big")
            .PlaySound(Lands + 0.3f, "sfx_explosion");
    }

    private static void Blizzard(SceneObject root)
    {
        // The veil gets its own child because EffectFitViewport stretches that transform; snow and
        // spikes stay on the root and keep their scale.
        var frame = root.AddChild("Frame");
        var frost = AddVeil(frame, EffectTone.Ice.Light);
        frame.Add<Animator>().AddClip("Frost", Lands)
            .Float(strength => frost.Tint(EffectTone.Ice.Light.WithAlpha(strength)), (0, 0), (Lands, 0.75f));
        root.Add(new EffectFitViewport { Stretched = frame.Transform });

        var snow = EffectTone.Ice.Bits(3) with
        {
            Burst = 30,
            Rate = 90,
            Life = (0.5f, 0.7f),
            Box = new Vector2(64, 84),
            Direction = (205, 215),
            Speed = (28, 42),
        };
        // Gusts copy the snow, so burst, life, box and direction changed there change here too.
        // Angle and spin are zeroed because a streak has to lie along its motion.
        var gusts = snow with
        {
            Sprite = EffectArt.Streak,
            Color = Color.White.WithAlpha(0.75f),
            Rate = 50,
            Speed = (55, 75),
            Size = (6, 11),
            Stretch = new Vector2(1, 0.3f),
            Facing = ParticleFacing.Motion,
            Angle = 0,
            Spin = 0,
        };
        root.AddParticles("Snow", snow, Order + 4);
        root.AddParticles("Gusts", gusts, Order + 4);
        foreach (var (i, place) in Sunflower(7, Nearest + 3, Furthest))
        {
            root.AddEruption(EffectTone.Ice, EffectArt.IceSpike, 4.5f, 0.9f, Lands + i * 0.04f).At(place.X, place.Y);
        }
    }

    // The skill finds the add-ons by their order.
    private static void GodOfWar(SceneObject root)
    {
        // Held adds no tracking, so the two trackers added below are the only ones: first the
        // aura's, then the frame's. Swapping them would hand the skill the wrong one.
        var aura = root.AddChild("Aura");
        var rage = aura.AddChild("Rage");
        rage.AddRadiance(Palette.Gold, 10);
        rage.AddAura(EffectTone.Fire with { Main = Palette.Red }, 4.5f).At(0, HeroFeet);
        // The tween shrinks the rage to nothing in 0.25 s. It is built paused and kept, so the
        // rage stands at full size until something plays it.
        rage.Add<TweenPlayer>().Add(rage.Transform.TweenScale(0, 0.25f).From(Vector3.One).Kept().Paused());
        // Outside Rage, so the shrinking leaves it alone. For 16 it makes 35 flames that start 3.2
        // units out.
        aura.AddFireRing(16);

        var frame = root.AddChild("Frame");
        AddVeil(frame, Color.Hex(0xff6a14, 0.9f));
        root.Add(new EffectTracking { Follower = aura.Transform });
        root.Add(new EffectFitViewport { Stretched = frame.Transform });
        root.Add(new EffectTracking { Follower = frame.Transform });
    }

    /// <summary>A sheet one unit square that colours the edges of the view, wherever it covers them.</summary>
    private static SpriteRenderer AddVeil(SceneObject parent, Color color)
    {
        // A little more than the view, which shakes.
        var veil = parent.AddHeld(EffectArt.Square, color, 1.3f, Order - 2);
        veil.Material = Materials.Vignette;
        return veil;
    }
}
