/*
 * Composes the attacks of souls that hold their place, using the same Attack clip, blows and
 * sweeps as the brawling ones. Most take a list of times from SoulFigure.Every and use it both for
 * the soul's pounces and for its blows, so body and harm keep the same beat. The shoal instead
 * keeps one sweep turning for the whole attack.
 */
using Quorvane.Game.Templates.Effects;

namespace Quorvane.Game.Templates.Souls;

/// <summary>The attacks of the souls that stay where they are and work on the ground around them.</summary>
internal static class CastingSouls
{
    public static void CrystalSpiral(SoulFigure soul)
    {
        const float radius = 5;
        var times = SoulFigure.Every(0.42f, 0.7f, 12);
        soul.Pounce(times);
        soul.Root.AddFlattened().At(0, -3.9f)
            .AddHeld(EffectArt.Rune, soul.Tone.Main, 13, DrawOrder.GroundMarks).Spinning(60);
        foreach (var (i, time) in times.Index())
        {
            // Each crystal is 62 degrees further round and 0.55 further out: the first lies at 180
            // degrees and 6.5, the twelfth at 142 degrees and 12.55.
            var place = Angles.Direction(180 + i * 62) * (6.5f + i * 0.55f);
            soul.AddBlow(time, new CircleCollider { Radius = radius }, "sfx_magic").At(place.X, place.Y)
                .AddEruption(soul.Tone, EffectArt.Named("Crystal"), radius, seconds: 1.1f).Behind();
        }
    }

    public static void FireRings(SoulFigure soul)
    {
        var times = SoulFigure.Every(1.1f, 0.8f, 4);
        soul.Pounce(times);
        soul.Body.AddRising(soul.Tone, 3.5f).At(0, -3);
        foreach (var (i, time) in times.Index())
        {
            // The rings grow from 9 to 13.5 over the four blows, and one radius feeds both
            // collider and picture so that they agree.
            var radius = 9 + i * 1.5f;
            soul.AddBlow(time, new CircleCollider { Radius = radius }, "sfx_fire").AddFireRing(radius);
        }
    }

    public static void Shoal(SoulFigure soul)
    {
        const int fishes = 3;
        const float starts = 0.5f;
        const float ends = 5.4f;
        var shoal = soul.AddSweep(soul.Root, starts, ends);
        for (var i = 0; i < fishes; i++)
        {
            // The spokes stand 120 degrees apart with a fish 8 out on each, so turning the shoal
            // swings all three round the centre.
            var fish = shoal.AddChild("Spoke").Turned(i * 360f / fishes).AddChild("Fish").At(8, 0);
            fish.Add(new CircleCollider { Radius = 3.5f });
            fish.AddTail(soul.Tone.Light, 3.2f, 0.55f);
            fish.AddWake(soul.Tone, 1.8f);
            fish.AddHeld(ResourceManager.LoadWeapon(1000, weaponGrade: 4)!, Color.White, 9, DrawOrder.Effects + 3)
                .Throbbing(0.1f, 0.3f);
        }

        // 620 degrees is about 1.7 turns at an even speed. The scale also moves the fish, whose
        // circle widens from 8 to 10 at time 3 and closes in before the end.
        soul.Attack.Angle(shoal.Transform, (starts, 0), (ends, 620, Ease.Linear))
            .Scale(shoal.Transform, (starts, 0.2f), (1, 1, Ease.OutBack), (3, 1.25f), (ends - 0.35f, 1), (ends, 0.2f))
            .PlaySound(starts, "sfx_ice");
        soul.Pounce(SoulFigure.Every(0.7f, starts, 7));
    }

    public static void BloodPool(SoulFigure soul)
    {
        const float radius = 11;
        var times = SoulFigure.Every(1.5f, 1.2f, 7);
        var tone = soul.Tone with { Main = Color.Hex(0xb00a4a) };
        // The drops start on a circle as wide as the pool, and the negative speed draws them
        // inwards.
        var drops = soul.Tone.Bits(2.2f) with { Burst = 14, EvenArc = true, Radius = radius, Speed = -18 };
        soul.Pounce(times);
        soul.AddSweep(soul.Root, 0.4f, soul.Attack.Length + 1).AddField(tone, radius);
        foreach (var time in times)
        {
            var sip = soul.AddBlow(time, new CircleCollider { Radius = radius }, "sfx_skill_thirster");
            sip.AddParticles("Drops", drops, DrawOrder.Effects);
            // The angle comes from the time, so slashes one second apart differ by 100 degrees.
            sip.AddSlash(soul.Tone, radius * 0.8f).Turned(time * 100);
        }
    }
}
