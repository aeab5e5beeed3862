/*
 * Builds what is seen on a hero that a skill helps: auras and shields worn until turned off, short
 * flourishes that follow the hero, and bursts that stay in place. Register pairs each builder with
 * a lifetime from EffectShapes, and the builders stack layers from the shared recipes, placed by
 * HeroFeet and Overhead. Effects with a wait in them, the potion and the spina, take their length
 * from the skill's own constant and hang their key moments on it, so look and skill stay in step.
 */
using static Quorvane.Game.Templates.Effects.EffectShapes;

namespace Quorvane.Game.Templates.Effects;

/// <summary>What a hero wears or shows when a skill helps it.</summary>
public sealed class BuffEffects : ITemplateSet
{
    private const int Order = DrawOrder.Effects;
    /// <summary>
    /// Height of the signs shown above the hero, measured from its centre as HeroFeet is.
    /// </summary>
    private const float Overhead = 6.8f;

    /// <summary>
    /// Made anew at each read; the uses below vary it through with, which leaves the other uses
    /// unchanged.
    /// </summary>
    private static EffectTone Wind => EffectTone.Of(Color.Hex(0xa8ffe4), EffectArt.Leaf);

    public void Register()
    {
        Worn(EffectId.CriticalAura, "sfx_buff", CriticalAura);
        Worn(EffectId.DashWind, "sfx_whoosh", DashWind);
        Worn(EffectId.Unbreakable, "sfx_shield", Unbreakable);
        Worn(EffectId.Mirrors, "sfx_mirror", Mirrors);
        Worn(EffectId.QuickStep, "sfx_whoosh", QuickStep);
        Worn(EffectId.WhirlWind, "sfx_spin", WhirlWind);
        Following(EffectId.Recovery, 0.9f, "sfx_heal", Recovery);
        Following(EffectId.Vampirism, 0.6f, "sfx_heal", Vampirism);
        Following(EffectId.Thirst, 0.6f, null, Thirst);
        // The extra 0.4 s shows the flask vanish and the hearts burst once the brew is done.
        Following(EffectId.PotionBrew, SkillPotion.BrewTime + 0.4f, "sfx_poison", PotionBrew);
        Once(EffectId.LuckyFind, 0.9f, "sfx_sparkle", LuckyFind);
        Once(EffectId.Teleport, 0.8f, "sfx_teleport", Teleport);
        SpinaGift(EffectId.SpinaSpell, "SpellBloom", EffectTone.Arcane);
        SpinaGift(EffectId.SpinaHeal, "HealBloom", EffectTone.Of(Palette.Gem, EffectArt.Heart));
        SpinaGift(EffectId.SpinaDud, "WiltedBloom", EffectTone.Of(Color.Hex(0xb0a060), EffectArt.Leaf));
    }

    private static void CriticalAura(SceneObject root)
    {
        var tone = new EffectTone(Palette.Red, Palette.Gold, EffectArt.Arrow) { Tumbles = false };
        root.AddAura(tone, 4.4f).At(0, HeroFeet);
        var mark = root.AddPopping("Mark").At(0, Overhead);
        // The impact goes one order below the arrow, which would otherwise be covered by the
        // larger picture.
        mark.AddHeld(EffectArt.Impact, Palette.Red, 4.4f, Order).Throbbing(0.15f, 0.5f);
        mark.AddHeld(EffectArt.Arrow, Palette.Gold, 2.1f, Order + 1);
    }

    private static void DashWind(SceneObject root)
    {
        var tone = EffectTone.Of(Palette.Blue, EffectArt.Puff) with { BitColor = Palette.Cream, Weight = -1 };
        root.AddWave(tone.Light, 6, 0.3f);
        root.AddWake(tone, 2).At(0, HeroFeet).Behind();
        foreach (var height in (float[])[-1.2f, 0.6f, 2.4f])
        {
            // Only the middle tail, at 0.6, passes the test and takes the main colour; those at
            // -1.2 and 2.4 take the light one.
            root.AddTail(height > 0 && height < 1 ? tone.Main : tone.Light, 0.7f, 0.45f).At(0, height).Behind();
        }
    }

    private static void Unbreakable(SceneObject root)
    {
        // Only the bubble goes behind the fighters. The dashed ring below stays in front, and at
        // size 11 it lies outside the bubble, which is about 9.4 wide.
        root.AddShield(EffectTone.Holy, 4.6f).At(0, 0.6f).Behind();
        root.AddPopping("Guard").At(0, 0.6f).AddHeld(EffectArt.RingDashed, Palette.Gold, 11, Order).Spinning(70);
    }

    private static void Mirrors(SceneObject root)
    {
        var glass = EffectTone.Steel with { Bit = EffectArt.Shard, BitColor = EffectTone.Steel.Main };
        root.AddWave(glass.Main, 8);
        root.AddScatter(glass, 8, 10);
        foreach (var side in (int[])[-1, 1])
        {
            // The side, -1 or 1, sets both place and tilt, so the two mirrors are reflections of
            // each other.
            var mirror = root.AddPopping("Mirror").At(side * 3.7f, 3.6f).AddChild("Tilt").Turned(side * -14);
            mirror.AddPicture("Mirror", 3.4f, DrawOrder.AfterImages).Throbbing(0.08f, 1.1f);
            mirror.AddTwinkle(Color.White, 2, rate: 2);
        }
    }

    // Worn for hours on end, so these two keep small and faint.
    private static void QuickStep(SceneObject root)
    {
        // One looping clip drives both wings, which keeps them in step.
        var flap = root.Add<Animator>().AddClip("Flap", 0.36f).Looping();
        foreach (var side in (int[])[-1, 1])
        {
            var heel = root.AddChild("Heel").At(side * 1.1f, HeroFeet + 0.5f);
            // Flips the right heel, so that the same angles make both wings beat symmetrically.
            heel.Transform.LocalScale = new Vector3(-side, 1, 1);
            var joint = heel.AddChild("Joint");
            // The picture is set off from the joint, so the wing swings about the heel and not
            // about its own middle.
            joint.AddPicture("Wing", 1.9f, DrawOrder.AfterImages).SceneObject.At(-0.7f, 0.4f);
            flap.Angle(joint.Transform, (0, -15), (0.18f, 25), (0.36f, -15));
        }

        root.AddWake(Wind with { Bit = EffectArt.Spark }, 1.3f).At(0, HeroFeet).Behind();
    }

    private static void WhirlWind(SceneObject root)
    {
        var eddy = root.AddPopping("Eddy").At(0, HeroFeet);
        eddy.AddFlattened().AddHeld(EffectArt.Swirl, Wind.Main, 9.5f, DrawOrder.GroundMarks + 2).Spinning(-520);
        eddy.AddOrbit(Wind with { BitColor = Palette.Orange }, radius: 3.6f).At(0, 0.6f).Behind();
    }

    // Green alone is lost on grass.
    private static void Recovery(SceneObject root)
    {
        root.AddPillar(EffectTone.Heal with { BitColor = Color.White }, 3.4f, 13).At(0, HeroFeet).Behind();
        var cross = root.AddPopping("Cross").At(0, Overhead);
        cross.AddHeld(EffectArt.Heart, Palette.Red, 4.2f, Order);
        cross.AddHeld(EffectArt.Plus, Color.White, 1.9f, Order + 1);
    }

    private static void LuckyFind(SceneObject root)
    {
        // Drag soon stops the clover: at speed 18 and drag 4 it rises about 4.4 units, then hangs
        // there while it fades.
        var clover = EffectLayers.Once(EffectArt.Named("Clover"), Color.White, 3.8f, 0.85f) with
        {
            Direction = 90,
            Speed = 18,
            Drag = 4,
            SizeOverLife = Swells.PopAndStay,
            AlphaOverLife = Swells.FadeLate,
        };
        root.AddSparkles(Palette.Gold);
        root.AddParticles("Clover", clover, Order + 5);
    }

    private static void Vampirism(SceneObject root)
    {
        var bats = new EffectTone(Color.White, Color.White, EffectArt.Named("VampireBat")) { Tumbles = false };
        root.AddWave(Palette.Violet.WithAlpha(0.6f), 4.5f);
        // Orbit adds a turn to the inward flight: 240 degrees a second over 0.6 s bends each bat's
        // way by 144 degrees.
        root.AddParticles("Bats", Inward(bats, size: 4.6f, count: 4) with { Orbit = 240 }, Order + 1);
    }

    private static void Thirst(SceneObject root)
    {
        root.AddParticles("Drops", Inward(EffectTone.Blood, size: 1.9f, count: 9), Order + 1);
        // The heart appears as the drops near the centre. It ends at 0.35 + 0.45 = 0.8 s, past the
        // effect's 0.6 s but within the 0.25 s of fading that follow.
        var heart = EffectLayers.Once(EffectArt.Heart, EffectTone.Blood.Main, 2.8f, 0.45f, delay: 0.35f) with
        {
            Direction = 90,
            Speed = 5,
            SizeOverLife = Swells.PopAndShrink,
        };
        root.AddParticles("Heart", heart, Order + 2, new Vector3(0, 4, 0));
    }

    /// <summary>
    /// A negative speed sends the bits from the rim towards the centre. They cover 11 * 0.6 = 6.6
    /// of the 8 units and vanish 1.4 short of it; a longer life or higher speed could carry them
    /// through to the other side.
    /// </summary>
    private static ParticleSettings Inward(EffectTone tone, float size, int count) =>
        tone.Bits(size) with { Burst = count, EvenArc = true, Life = 0.6f, Radius = 8, Speed = -11 };

    private static void PotionBrew(SceneObject root)
    {
        const float done = SkillPotion.BrewTime;
        var bench = root.AddPopping("Bench").At(0, Overhead);
        var flask = bench.AddChild("Flask");
        flask.AddPicture("BrewFlask", 4.2f);
        flask.AddRising(EffectTone.Of(Palette.Red, EffectArt.Bubble) with { BitColor = Color.Hex(0xffc2c2) }, 1.3f, 10);
        // Belongs to the bench, not the flask, whose scale drops to 0 in the 0.1 s after the brew
        // is done and would take the burst with it.
        bench.AddBurst(EffectTone.Of(Palette.Red, EffectArt.Heart), 3, done);
        // The last fixed keys are at 1.1 s for the scale and 1.2 s for the angle, so a brew time
        // shorter than that would put the keys out of order.
        root.Add<Animator>().AddClip("Brew", done + 0.1f)
            .Angle(flask.Transform, (0, 0), (0.25f, 18), (0.5f, -18), (0.7f, 20), (0.9f, -22), (1.05f, 24), (1.2f, 0))
            .Scale(flask.Transform, (1.1f, 1), (done, 1.3f), (done + 0.1f, 0));
    }

    private static void Teleport(SceneObject root)
    {
        var tone = EffectTone.Of(Color.Hex(0x8f6bff), EffectArt.Swirl) with { BitColor = Color.White };
        var ground = root.AddChild("Gate").At(0, HeroFeet);
        ground.AddFlattened().AddGroundMark(EffectArt.Rune, tone.Light, 5, 0.8f);
        // Only the pillar goes behind the fighters; the rune is a ground mark already.
        ground.AddPillar(tone, 3.4f, 20, seconds: 0.55f).Behind();
    }

    // All three grow alike, so that the gift is a surprise.
    private static void SpinaGift(EffectId id, string bloomName, EffectTone tone) =>
        Following(id, SkillSpina.GrowTime + 0.5f, "sfx_sparkle", root =>
        {
            // The moment the sprout gives way to the bloom. The bloom then shows for 0.6 s of
            // growth and 0.5 s more before the fade. The sway has a key at 1.2 s, so the growth
            // must last over 1.8 s to keep the keys in order.
            const float opens = SkillSpina.GrowTime - 0.6f;
            var plant = root.AddChild("Plant").At(0, Overhead - 2);
            var sprout = plant.AddChild("Sprout");
            sprout.AddPicture("Sprout", 5);
            // The clip keeps the bloom switched off until it opens, and the coloured scatter waits
            // as long, so nothing tells the gifts apart earlier. The dud's bloom sits at the
            // plant's base, the others 2.5 higher.
            var bloom = plant.AddPopping("Bloom").At(0, id == EffectId.SpinaDud ? 0 : 2.5f);
            bloom.AddPicture(bloomName, 5.5f);
            plant.AddScatter(tone, 6, 10, opens).At(0, 2.5f);
            root.AddRising(EffectTone.Nature, 3.6f).At(0, HeroFeet).Behind();
            root.Add<Animator>().AddClip("Grow", SkillSpina.GrowTime)
                .Scale(sprout.Transform, (0, 0), (0.3f, 0.5f, Ease.OutBack), (0.6f, 0.5f), (0.9f, 1, Ease.OutBack))
                .Angle(sprout.Transform, (0.9f, 0), (1.05f, 10), (1.2f, -10), (opens, 0))
                .Switch(sprout, (0, true), (opens, false))
                .Switch(bloom, (0, false), (opens, true))
                .PlaySound(opens, id == EffectId.SpinaDud ? "sfx_monster_pop" : "sfx_magic");
        });
}
