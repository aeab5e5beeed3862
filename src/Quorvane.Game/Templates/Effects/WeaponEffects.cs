/*
 * Registers the effects of the weapons by pairing each effect id with a builder that fills the
 * effect's root object. Register is the entry point; the helpers it calls, such as Once, Shot and
 * Held, come from EffectShapes and set the kind of effect. Simple looks are built inline, the
 * others in the private methods below. Timing and reach that gameplay depends on are taken from
 * shared constants, so picture and blow stay together.
 */
using Quorvane.Game.Templates.Weapons;
using static Quorvane.Game.Templates.Effects.EffectShapes;

namespace Quorvane.Game.Templates.Effects;

/// <summary>What the weapons shoot, throw and leave behind.</summary>
public sealed class WeaponEffects : ITemplateSet
{
    private const int Order = DrawOrder.Effects;
    /// <summary>
    /// Used for both the picture and the collider, so that the fire reaches as far as it looks.
    /// </summary>
    private const float FireRingRadius = 11;

    public void Register()
    {
        Once(EffectId.PistolFlash, 0.3f, "sfx_shot", root => root.AddMuzzleFlash(FamilyTones.Pistol, length: 4));
        Shot(EffectId.PistolBullet, 1, null, root => root.AddBullet(FamilyTones.Pistol, length: 4));
        Once(EffectId.MagicGunFlash, 0.3f, null, root => root.AddMuzzleFlash(FamilyTones.MagicGun, length: 5.5f));
        Shot(EffectId.MagicBullet, 1, null, root => StarShot(root, FamilyTones.MagicGun, size: 2));
        Shot(EffectId.StarBullet, 1.2f, null, root => StarShot(root, EffectTone.Of(Palette.Gem), size: 2.4f));
        Shot(EffectId.Baseball, 2, "sfx_whoosh", Baseball);
        Shot(EffectId.ThrownBlade, 1.3f, null, ThrownBlade);
        Following(EffectId.WandCast, 0.4f, null, root => root.AddSparkles(FamilyTones.Crystal.Light, 3, count: 6));
        // Each pass has its own id and radius, so every builder keeps the radius of its own
        // crystal even when it runs later.
        foreach (var (id, radius) in WeaponCrystalWand.Crystals)
        {
            Once(id, 1.25f, "sfx_magic", root => FallingCrystal(root, radius));
        }

        Held(EffectId.IcePatch, null, IcePatch);
        Once(EffectId.FireRing, 0.7f, "sfx_fire", FireRing);
        Worn(EffectId.SkyShield, "sfx_shield", SkyShield);
    }

    private static void StarShot(SceneObject root, EffectTone tone, float size)
    {
        // The white dot is drawn over the spinning star at about a third of its size and forms a
        // bright core.
        root.AddTail(tone.Main, size * 0.7f, 0.12f);
        root.AddHeld(EffectArt.Star, tone.Main, size, Order + 2).Spinning(600);
        root.AddHeld(EffectArt.Dot, Color.White, size * 0.35f, Order + 3);
    }

    private static void Baseball(SceneObject root)
    {
        root.AddTail(FamilyTones.Bat.Main, 3, 0.2f);
        root.AddTail(FamilyTones.Bat.Light, 1.6f, 0.14f).Lifted(1);
        root.AddWake(FamilyTones.Bat, 1.5f);
        root.AddPicture("Baseball", 3.2f).Spinning(-900);
    }

    private static void ThrownBlade(SceneObject root)
    {
        root.AddTail(FamilyTones.Fangs.Light, 1.1f, 0.12f);
        root.AddPicture("ThrownFang", 4.2f);
    }

    private static void FallingCrystal(SceneObject root, float radius)
    {
        const float height = 16;
        // The warning, the dart's life and speed, and the eruption's delay use this one value, so
        // they meet at the moment of the strike.
        const float fall = WeaponCrystalWand.StrikeDelay;
        var (crystal, size) = (EffectArt.Named("Crystal"), 2.5f + radius);
        // The crystal's pivot is at its foot, so turned by 180 degrees it hangs point down from
        // its position. It covers 16 units in exactly the fall time. Starting 0.8 of its size
        // higher leaves room for its length: with radius 2 the size is 4.5, and the pivot goes
        // from 19.6 to 3.6.
        var dart = EffectLayers.Once(crystal, Color.White, size, fall) with
        {
            Angle = 180,
            Direction = -90,
            Speed = height / fall,
        };
        root.AddWarning(FamilyTones.Crystal.Main, radius, fall);
        root.AddParticles("Dart", dart, Order + 3, new Vector3(0, height + size * 0.8f, 0));
        // A small crystal still erupts at 2.8 so that the spikes can be seen; the warning keeps
        // the true radius.
        root.AddEruption(FamilyTones.Crystal, crystal, MathF.Max(radius, 2.8f), seconds: 0.7f, delay: fall).Behind();
    }

    private static void IcePatch(SceneObject root)
    {
        // The random offset and scale belong to this object and the popping to its child, so each
        // has a transform of its own.
        var place = root.AddChild("Place").At(0, -1.5f);
        place.Add(new ART_TransformRandomizer { randomRangePosition = new(0.5f, 0.8f, 0), randomRangeScale = 1.15f });
        var patch = place.AddPopping("Patch");
        patch.AddPicture("IcePatch", 6.2f, DrawOrder.GroundMarks).Alpha = 0.85f;
        patch.AddTwinkle(Color.White, 2.6f, rate: 0.7f);
    }

    private static void FireRing(SceneObject root)
    {
        root.AddFireRing(FireRingRadius);
        var front = root.AddChild("Front");
        front.Add(new CircleCollider { Radius = FireRingRadius });
        // The collider sits on a child so that only it is scaled: its radius grows from 2.2 to 11
        // in 0.4 s, quickly at first, and is 8.8 at half time.
        root.Add<Animator>().AddClip("Spread", 0.4f).Scale(front.Transform, (0, 0.2f), (0.4f, 1, Ease.OutQuad));
        root.Add<EffectTrigger>();
    }

    private static void SkyShield(SceneObject root)
    {
        root.AddShield(FamilyTones.Sky).At(0, 0.6f).Behind();
        // The crest has its own object, so it pops separately and is not sent behind with the
        // shield.
        root.AddPopping("Crest").At(0, 5.6f).AddPicture("WingedCrest", 5.5f).Throbbing(0.08f, 0.8f);
    }
}
