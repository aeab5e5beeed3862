/*
 * Builds three attacks onto a SoulFigure by adding blows, sweeps and keys to its Attack clip. Each
 * method crouches the figure on the same beat as its shots, sounds or beams. Line supplies the hit
 * boxes, which are aimed by turning the object that holds them.
 */
namespace Quorvane.Game.Templates.Souls;

/// <summary>The attacks of the souls that strike along a line.</summary>
internal static class ShootingSouls
{
    private const float Muzzle = 3;

    public static void SixShots(SoulFigure soul)
    {
        const float length = 22;
        float[] aims = [180, 225, 135, 0, 45, -45];
        var times = SoulFigure.Every(0.45f, 0.6f, aims.Length);
        // The keys of a beat run from 0.22 s before its time to 0.19 s after it, so beats must lie
        // more than 0.41 s apart to keep the keys in order.
        soul.Pounce(times);
        // The first three aims point left and the rest right, so the figure turns 0.2 s before the
        // fourth shot: 1.95 - 0.2 = 1.75 s.
        soul.Turn((times[3] - 0.2f, true));
        foreach (var (aim, time) in aims.Zip(times))
        {
            var shot = soul.AddBlow(time, Line(length, 6), "sfx_shot").Turned(aim);
            shot.AddMuzzleFlash(soul.Tone, 7).At(Muzzle, 0);
            shot.AddCut(soul.Tone, length).At(Muzzle + length / 2, 0);
            shot.AddBurst(soul.Tone, 3, delay: 0.08f).At(length, 0);
        }
    }

    public static void Barrage(SoulFigure soul)
    {
        const float starts = 0.6f;
        const float turn = 1.35f;
        const int turns = 4;
        const float length = 17;
        const float life = 0.26f;
        var stars = soul.Tone.Bits(2.6f) with
        {
            Loop = true,
            WorldSpace = true,
            Rate = 45,
            Life = life,
            Direction = (10, 30),
            Speed = length / life,
            SizeOverLife = null,
        };
        var tracers = stars with
        {
            Sprite = EffectArt.Streak,
            Color = soul.Tone.Light,
            Size = 4,
            Facing = ParticleFacing.Motion,
            Angle = 0,
            Spin = 0,
        };
        var gun = soul.AddSweep(soul.Root, starts, starts + turn * turns);
        gun.Add(Line(length, 3));
        var muzzle = gun.AddChild("Muzzle").At(Muzzle, 0);
        muzzle.AddParticles("Stars", stars, DrawOrder.Effects + 1);
        muzzle.AddParticles("Tracers", tracers, DrawOrder.Effects);
        muzzle.AddHeld(EffectArt.Impact, soul.Tone.Light, 4.5f, DrawOrder.Effects + 2).Throbbing(0.4f, 0.1f);

        soul.Attack.Angle(gun.Transform, (starts, 180), (starts + turn * turns, 180 + 360 * turns, Ease.Linear));
        // The gun starts at 180 degrees and crosses the vertical after a quarter turn, then after
        // each half turn: at 0.9375 s, 1.6125 s and so on. Even keys face right and odd ones left,
        // so the soul looks where the gun points.
        var aboutFaces = SoulFigure.Every(turn / 2, starts + turn / 4, turns * 2);
        soul.Turn([.. aboutFaces.Select((time, i) => new Keyframe<bool>(time, i % 2 == 0))]);
        Array.ForEach(SoulFigure.Every(0.45f, starts, 12), time => soul.Attack.PlaySound(time, "sfx_skill_magicgun"));
        soul.Pounce(SoulFigure.Every(0.45f, starts, 12));
    }

    public static void HaloBeam(SoulFigure soul)
    {
        const float length = 30;
        const float shines = 0.8f;
        var times = SoulFigure.Every(1.1f, 0.8f, 4);
        var halo = soul.Root.AddChild("Halo").At(0, 3.4f);

        // The rotator points the y axis away from its target; a quarter turn back points the x axis at it.
        halo.Add(new ArtLookAtRotator { use2DLook = true, offsetAngle2D = -90, rotateSpeed = 6 });
        soul.Pounce(times);
        foreach (var time in times)
        {
            // As a child of the halo, a beam goes on turning with it while it shines.
            var beam = soul.AddSweep(halo, time, time + shines);
            beam.AddBeam(EffectTone.Holy, length, 2.6f);
            beam.Add(Line(length, 5));
            soul.Attack.PlaySound(time, "sfx_laser");
        }
    }

    /// <summary>
    /// The offset puts one end of the box at its parent's origin: a length of 22 covers x from 0 to
    /// 22.
    /// </summary>
    private static BoxCollider Line(float length, float width) =>
        new() { Size = new(length, width), Offset = new(length / 2, 0) };
}
