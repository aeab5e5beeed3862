/*
 * Composes the attacks of souls that move to their target, by writing keyframes into the soul's
 * Attack clip and adding blows and sweeps at matching times. A blow is tied to one moment, while a
 * sweep lasts from one time to another and can be carried by the body. Body takes the travel and
 * Pose the spins, leaps and squashes, so the two sets of tracks do not overwrite each other. Cuts
 * differs: it builds a separate effect on a bare root, with its own Animator.
 */
using Quorvane.Game.Templates.Weapons;

namespace Quorvane.Game.Templates.Souls;

/// <summary>The attacks of the souls that go in close.</summary>
internal static class BrawlingSouls
{
    public static void GroundSlams(SoulFigure soul)
    {
        const float radius = 10;
        (float Time, Vector3 Place)[] slams = [(1.3f, new(-6, 2, 0)), (2.9f, new(6, -3, 0)), (4.5f, Vector3.Zero)];
        List<Keyframe<Vector3>> path = [];
        List<Keyframe<float>> leaps = [];
        List<Keyframe<float>> flips = [];
        // Remembers where the last leap ended, as each leap starts from there.
        var from = Vector3.Zero;
        foreach (var (time, place) in slams)
        {
            // Two keys for each slam: wait at the old place until 0.8 before the blow, then arrive
            // with it. The second slam leaves at 2.1 and lands at 2.9. Slams closer together than
            // 0.8 would put the keys out of order.
            path.AddRange((time - 0.8f, from), (time, place));
            // The rise takes 0.6 and the fall only 0.2, which gives the landing its weight.
            leaps.AddRange((time - 0.8f, 0), (time - 0.2f, 8, Ease.OutQuad), (time, 0, Ease.InQuad));
            // The spin follows the direction of travel: the second leap goes right and turns by
            // -360, the others by 360. The key 0.001 later sets the angle back to 0, which looks
            // the same; without it the body would slowly unwind before the next leap.
            flips.AddRange((time - 0.7f, 0), (time, place.X > from.X ? -360 : 360), (time + 0.001f, 0));
            from = place;

            var slam = soul.AddBlow(time, new CircleCollider { Radius = radius }, "sfx_boss_slam").At(place.X, place.Y);
            slam.AddGroundMark(EffectArt.Crack, Palette.Ink.WithAlpha(0.6f), radius * 0.9f);
            slam.AddRing(soul.Tone, radius);
            slam.AddScatter(EffectTone.Earth, radius * 0.8f, 10);
        }

        soul.Attack.Position(soul.Body.Transform, [.. path])
            .Y(soul.Pose.Transform, [.. leaps])
            .Angle(soul.Pose.Transform, [.. flips]);
        // Each turn comes 0.1 before the leap it belongs to, at 2.1 and 3.7, so it must move along
        // with the slam times.
        soul.Turn((2, true), (3.6f, false));
    }

    public static void Lances(SoulFigure soul)
    {
        const float dash = 0.25f;
        // The stops lie left and right by turns, and the last brings the body back to where it
        // began.
        Vector3[] stops = [new(-14, -5, 0), new(14, -3, 0), new(-11, 7, 0), new(12, 5, 0), Vector3.Zero];
        var times = SoulFigure.Every(0.52f, 0.6f, stops.Length);
        List<Keyframe<Vector3>> path = [];
        foreach (var (i, time) in times.Index())
        {
            // The body holds the previous stop until the dash begins. A dash must be shorter than
            // the gap between two times, or the keys would overlap.
            path.AddRange((time, i > 0 ? stops[i - 1] : Vector3.Zero), (time + dash, stops[i], Ease.OutQuad));
            soul.Attack.PlaySound(time, "sfx_pierce");
        }

        // One sweep covers all the dashes and ends 0.25 after the last has arrived.
        var lance = soul.AddSweep(soul.Body, times[0], times[^1] + dash * 2);
        lance.Add(new CircleCollider { Radius = 4 });
        lance.AddTail(soul.Tone.Main, 5, 0.3f);
        lance.AddTail(soul.Tone.Light, 2.2f, 0.22f).Lifted(1);
        lance.AddWake(soul.Tone with { BitColor = soul.Tone.Light, Weight = -1 }, 1.8f);
        soul.Attack.Position(soul.Body.Transform, [.. path]);
        // True faces right. The odd dashes go right and the even ones left, the last included, so
        // adding or reordering stops must keep that pattern.
        soul.Turn([.. times.Select((time, i) => new Keyframe<bool>(time - 0.15f, i % 2 == 1))]);
        soul.Pounce(times);
    }

    public static void RocketRide(SoulFigure soul)
    {
        const float takesOff = 0.5f;
        const float lands = 4.4f;
        const float blastRadius = 9;
        var rocket = soul.AddSweep(soul.Body, takesOff, lands);
        rocket.Add(new CircleCollider { Radius = 4 });
        rocket.AddTail(soul.Tone.Main, 3, 0.35f).At(0, -1.5f);
        rocket.AddWake(soul.Tone with { Weight = -0.5f }, 3).At(0, -1.5f);
        // X and Y have their own key times, which bends the flight into loops. Both reach 0 at the
        // landing, where the blast goes off, and the angle takes 0.3 more to come upright.
        soul.Attack
            .X(soul.Body.Transform, (takesOff, 4), (1.2f, -14), (2.1f, 14), (3, -14), (3.8f, 12), (lands, 0))
            .Y(
                soul.Body.Transform,
                (takesOff, 2), (0.95f, -6), (1.45f, 7), (1.9f, -7), (2.35f, 7), (2.8f, -7),
                (3.4f, 4), (4, 11), (lands, 0, Ease.InQuad))
            .Angle(
                soul.Pose.Transform,
                (takesOff, 0), (1.15f, -35), (1.25f, 35), (1.7f, -25), (2.05f, 35), (2.15f, -35),
                (2.6f, 25), (3, 0), (3.6f, 25), (4.3f, 50), (4.7f, 0))
            .PlaySound(takesOff, "sfx_rocket");
        // These are the times at which the X track reverses, so the two must be changed together.
        soul.Turn((1.2f, true), (2.1f, false), (3, true), (3.8f, false));
        soul.AddBlow(lands, new CircleCollider { Radius = blastRadius }, "sfx_explosion")
            .AddExplosion(EffectTone.Fire, blastRadius);
    }

    public static void Swings(SoulFigure soul)
    {
        const float radius = 8;
        var times = SoulFigure.Every(1.6f, 0.8f, 3);
        soul.Attack.Angle(soul.Pose.Transform, SoulFigure.Beats(times, 0, -35, 45))
            .X(soul.Body.Transform, SoulFigure.Beats(times, 0, 1.5f, -3));
        foreach (var time in times)
        {
            // The circle is centred at 0.6 of the attack distance to the left, and the burst below
            // is drawn at the full distance.
            var reach = new CircleCollider { Radius = radius, Offset = new(AmbushSoul.AttackDistance * -0.6f, 0) };
            var swing = soul.AddBlow(time, reach, "sfx_skill_homerun");
            swing.AddSlash(soul.Tone, 11).At(-2, 0).Turned(180);
            swing.AddBurst(soul.Tone, 4.5f, delay: 0.06f).At(-AmbushSoul.AttackDistance, 0);
        }
    }

    // It only runs through its prey: the cuts that do the harm are an effect of their own.
    public static void FlashStep(SoulFigure soul)
    {
        const float strikes = SoulTwinSwords.AttackTime;
        // Twice the attack distance, so the body ends as far behind its prey as it stood in front.
        const float beyond = AmbushSoul.AttackDistance * -2;
        soul.AddSweep(soul.Body, 0.3f, strikes - 0.15f).AddGather(soul.Tone, 6, loop: true);
        // Starts 0.05 before the dash, so that the tail is already there when the body shoots off.
        soul.AddSweep(soul.Body, strikes - 0.2f, 2.45f).AddTail(soul.Tone.Main, 4, 0.25f);
        // The dash fills the last 0.15 before strikes. The keys stay in order only while
        // AttackTime lies between 0.45 and 2.
        soul.Attack.X(soul.Body.Transform, (0.3f, 0), (strikes - 0.15f, 2), (strikes, beyond), (2, beyond), (2.2f, 0))
            .Squash(soul.Pose.Transform, (0.3f, 1), (strikes - 0.15f, 0.75f), (strikes, 1))
            .PlaySound(strikes - 0.15f, "sfx_whoosh");
        soul.Turn((1.8f, true));
    }

    public static void Cuts(SceneObject root)
    {
        const float radius = 8;
        float[] angles = [10, 125, 65, 160, 95, 35];
        foreach (var (i, angle) in angles.Index())
        {
            root.AddCut(FamilyTones.Fangs, radius * 2.4f, delay: i * 0.07f).Turned(angle);
        }

        root.AddRing(FamilyTones.Fangs, radius, delay: 0.4f);
        // The collider has its own child so that the clip can switch it without hiding the cuts.
        var reach = root.AddChild("Reach");
        reach.Add(new CircleCollider { Radius = radius });
        // The reach is open twice, for 0.15 each time: with the first cuts, and again at 0.4 with
        // the ring and the slash sound.
        root.Add<Animator>().AddClip("Cut", 0.6f)
            .Switch(reach, (0, true), (0.15f, false), (0.4f, true), (0.55f, false))
            .PlaySound(0.4f, "sfx_slash");
        root.Add<EffectTrigger>();
    }
}
