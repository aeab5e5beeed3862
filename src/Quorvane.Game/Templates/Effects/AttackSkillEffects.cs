/*
 * Builds the looks of the attack skills and registers each under its effect id. Register hands
 * every builder to a helper from EffectShapes, and the helper settles how the effect lives: played
 * once, following someone, held until turned off, or flying with a projectile and a collision
 * circle. The builder runs inside the callback given to EffectStorage, on the scene object of the
 * effect being set up or, for Shot, on a turned child of it. Builders share constants but keep no
 * state between runs.
 */
using Quorvane.Game.Templates.Weapons;
using static Quorvane.Game.Templates.Effects.EffectShapes;

namespace Quorvane.Game.Templates.Effects;

/// <summary>The blows, blades and fires of the skills that attack.</summary>
public sealed class AttackSkillEffects : ITemplateSet
{
    private const int Order = DrawOrder.Effects;
    /// <summary>
    /// The cuts, wave, scatter and collider all scale from this number, so what is seen and what is
    /// hit change together.
    /// </summary>
    private const float CrossSlashRadius = 11;

    public void Register()
    {
        Once(EffectId.Thunderbolt, 1, "sfx_thunder", Thunderbolt);
        Once(EffectId.KnockbackHit, 0.35f, "sfx_hit_heavy", KnockbackHit);
        Once(EffectId.Homerun, 0.7f, null, Homerun);
        Once(EffectId.ChargeImpact, 1.2f, "sfx_explosion", ChargeImpact);
        Worn(EffectId.Burning, null, root => root.AddParticles("Flames", Flames(size: 2.3f, rate: 8), Order));
        Held(EffectId.FirePatch, null, FirePatch);
        Following(EffectId.CrossSlash, 0.35f, "sfx_slash", CrossSlash);
        // The ring starts when the wind-up ends and takes 0.55 s, so the extra 0.6 s lets it
        // finish before the fade.
        Following(EffectId.Annihilation, SkillAnnihilation.WindUpTime + 0.6f, "sfx_charge", Annihilation);
        // Flying calls the factory for each effect it sets up, so no two projectiles share a move
        // add-on.
        Flying(EffectId.SpiralBlade, 2.2f, "sfx_spin", () => new ProjectileMoveRevolve(), SpiralBlade);
        Flying(EffectId.Tempest, 3.5f, "sfx_whoosh", () => new ProjectileMoveDirection { FixRotate = true }, Tempest);
        Shot(EffectId.BloodBlade, 1.9f, null, BloodBlade);
    }

    /// <summary>
    /// Negative gravity makes the flames climb. Rate times life gives how many burn at once: a rate
    /// of 8 keeps about 4 to 6 alive, a rate of 2.5 only one or two. The burst lights one at the
    /// start instead of waiting for the rate.
    /// </summary>
    private static ParticleSettings Flames(float size, float rate) => EffectTone.Fire.Bits(size) with
    {
        Loop = true,
        Burst = 1,
        Rate = rate,
        Life = (0.5f, 0.7f),
        Radius = (0, 1.6f),
        Squash = 0.7f,
        Gravity = -9,
    };

    private static void Thunderbolt(SceneObject root)
    {
        root.AddLightningStrike(EffectTone.Lightning, radius: 4);
        root.AddFlattened(0.4f).At(0, 17).AddPuff(Color.Hex(0x8f88c8), radius: 5.5f).Lifted(4);
    }

    private static void KnockbackHit(SceneObject root)
    {
        root.AddWave(Color.White, 4, 0.3f);
        root.AddHit(EffectTone.Steel, 2.4f);
    }

    private static void Homerun(SceneObject root)
    {
        var ball = EffectLayers.Once(EffectArt.Named("Baseball"), Color.White, 2.2f, 0.6f) with
        {
            Direction = (60, 120),
            Speed = 26,
            Spin = 700,
            SizeOverLife = Swells.PopAndShrink,
        };
        root.AddBurst(FamilyTones.Bat, 4.5f);
        root.AddParticles("Ball", ball, Order + 5);
    }

    private static void ChargeImpact(SceneObject root)
    {
        root.AddGroundMark(EffectArt.Crack, Palette.Ink.WithAlpha(0.55f), 8, 1.2f);
        root.AddRing(EffectTone.Hit, 11);
        root.AddBurst(EffectTone.Steel, 5).Behind();
        // The shake hangs on the clip's first moment, so it comes when the clip plays and not when
        // the look is built.
        root.Add<Animator>().AddClip("Shake", 0.1f).Event(0, () => CameraController.Instance.Shake(0.3f, 0.7f));
    }

    // The god of war leaves hundreds of these: one picture and a few flames each.
    private static void FirePatch(SceneObject root)
    {
        // The randomizer sits on this child, so picture and flames shift and scale together while
        // the root stays where it was placed.
        var bed = root.AddChild("Bed").At(0, -1.8f);
        bed.Add(new ART_TransformRandomizer { randomRangePosition = new(0.6f, 0.6f, 0), randomRangeScale = 1.25f });
        bed.AddPicture("EmberBed", 5.2f, DrawOrder.GroundMarks);
        bed.AddParticles("Flames", Flames(size: 3, rate: 2.5f), DrawOrder.AfterImages, new Vector3(0, 0.8f, 0));
    }

    private static void CrossSlash(SceneObject root)
    {
        var tone = new EffectTone(Color.Hex(0x3fa9ff), Color.White, EffectArt.Spark) { BitColor = Color.White };
        // 40 and 140 degrees mirror each other about the vertical, which makes the cross; the
        // second cut follows 0.1 s later.
        root.AddCut(tone, CrossSlashRadius * 2.7f).Turned(40).Behind();
        root.AddCut(tone, CrossSlashRadius * 2.7f, delay: 0.1f).Turned(140).Behind();
        root.AddWave(tone.Main.WithAlpha(0.5f), CrossSlashRadius, 0.4f);
        root.AddScatter(tone, CrossSlashRadius * 0.8f, 8, delay: 0.1f);
        root.Add(new CircleCollider { Radius = CrossSlashRadius });
        root.Add<EffectTrigger>();
    }

    private static void Annihilation(SceneObject root)
    {
        const float strikes = SkillAnnihilation.WindUpTime;
        var skull = root.AddChild("Skull").At(0, 9);
        skull.AddPicture("DoomSkull", 8, Order + 5);
        root.AddGather(EffectTone.Dark, 8, strikes).At(0, 9);
        root.AddRing(EffectTone.Dark with { Main = Color.Hex(0x6a2fc0, 0.7f) }, 26, 0.55f, strikes);
        // The skull pops up in 0.25 s, shrinks slightly through the wind-up, then swells to 1.3
        // just after the strike.
        root.Add<Animator>().AddClip("Doom", strikes + 0.2f)
            .Scale(skull.Transform, (0, 0), (0.25f, 1, Ease.OutBack), (strikes, 0.85f), (strikes + 0.1f, 1.3f))
            .PlaySound(strikes, "sfx_explosion_big");
    }

    private static void SpiralBlade(SceneObject root)
    {
        root.AddTail(Palette.Blue, 2.6f, 0.16f);
        root.AddPicture("SpiralBlade", 4.6f).Spinning(-1000);
    }

    private static void Tempest(SceneObject root)
    {
        var wind = EffectTone.Of(Color.Hex(0x8ff0d4), EffectArt.Leaf) with { BitColor = Palette.Green };
        root.AddFlattened().At(0, -3).AddWhirl(wind, 4.5f);
        var funnel = root.AddPopping("Funnel").At(0, 1.2f).AddChild("Sway");
        var picture = funnel.AddPicture("Tornado", 9);
        // The angle ends where it began, at -7, so the loop has no jump. The picture flips
        // halfway, at 0.12 s.
        funnel.Add<Animator>().AddClip("Twist", 0.24f).Looping()
            .Angle(funnel.Transform, (0, -7), (0.12f, 7), (0.24f, -7))
            .Steps<bool>(isFlipped => picture.FlipX = isFlipped, (0, false), (0.12f, true));
        root.AddWake(wind, 1.6f);
    }

    private static void BloodBlade(SceneObject root)
    {
        // Tail and picture must both exist before Behind runs, because it looks up the highest
        // sorting order among the children and shifts the whole layer by it.
        root.AddTail(EffectTone.Blood.Main, 2, 0.25f);
        root.AddPicture("BloodBlade", 4.6f).Spinning(-900);

        // They all start from the hero.
        root.Behind();
    }
}
