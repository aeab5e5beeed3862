namespace Quorvane.Game.Templates.Souls;

/// <summary>
/// Builds a soul's effect: a floating figure that faces left, a ring in its side's colour, and the clips whose blows
/// switch its triggers on. A foe is struck once by each blow that reaches it.
/// </summary>
internal sealed class SoulFigure
{
    private const float Size = 9;
    private const float BlowTime = 0.12f;
    private const int Order = DrawOrder.Effects + 6;

    private readonly SpriteRenderer _picture;

    public SoulFigure(SceneObject root, int group, float activeTime, EffectTone tone)
    {
        (Root, Tone) = (root, tone);
        Body = root.AddChild("Rig").AddChild("Body");
        Pose = Body.AddPopping("Arrival").AddChild("Pose");
        var bob = Pose.AddChild("Bob");
        _picture = bob.AddHeld(Assets.Sprite("Souls", $"Soul{group}"), Color.White, Size, Order);
        bob.Add<Animator>().AddClip("Float", 1.1f).Looping().Y(bob.Transform, (0, 0), (0.55f, 0.6f), (1.1f, 0));

        var animator = root.Add<Animator>();
        Attack = animator.AddClip("Attack", activeTime);
        AddGatheredAttack(animator.AddClip(Soul.AssembleTrigger, Soul.AssembleTime));
        root.Add(new EffectTeamControl(AddSideRing(FriendlyColor), AddSideRing(EnemyColor)));
        root.Add(new EffectAnimation(animator));
        root.Add<EffectTrigger>();
    }

    public static Color FriendlyColor => Color.Hex(0x6fdcff);
    public static Color EnemyColor => Palette.Red;

    public SceneObject Root { get; }

    /// <summary>What moves over the ground.</summary>
    public SceneObject Body { get; }

    /// <summary>What leans, squashes and leaps above the body.</summary>
    public SceneObject Pose { get; }

    public EffectTone Tone { get; }

    /// <summary>The clip that it plays when it shows up by itself.</summary>
    public AnimationClip Attack { get; }

    /// <summary>A part that shows from the time on, and at that moment strikes whatever is in the shape.</summary>
    public SceneObject AddBlow(float time, Collider shape, string sound) => AddBlow(Attack, time, shape, sound);

    /// <summary>A part that shows, and strikes whatever enters its colliders, between the two times.</summary>
    public SceneObject AddSweep(SceneObject parent, float from, float until)
    {
        var sweep = parent.AddChild("Sweep", active: false);
        Attack.Switch(sweep, (0, false), (from, true), (until, false));
        return sweep;
    }

    /// <summary>Each key says whether it faces right from then on.</summary>
    public void Turn(params ReadOnlySpan<Keyframe<bool>> keys) =>
        Attack.Steps(facesRight => _picture.FlipX = facesRight, [(0, false), .. keys]);

    /// <summary>Crouches before each of the times, and springs up at it.</summary>
    public void Pounce(params float[] times) => Attack.Squash(Pose.Transform, Beats(times, 1, 0.8f, 1.2f));

    /// <summary>Keys that draw back before each of the times, snap through at it and settle.</summary>
    public static Keyframe<float>[] Beats(float[] times, float rest, float before, float after) =>
    [
        .. times.SelectMany<float, Keyframe<float>>(time =>
            [(time - 0.22f, rest), (time - 0.06f, before), (time + 0.03f, after, Ease.OutQuad), (time + 0.19f, rest)]),
    ];

    public static float[] Every(float interval, float first, int count) =>
        [.. Enumerable.Range(0, count).Select(i => first + i * interval)];

    private SceneObject AddBlow(AnimationClip clip, float time, Collider shape, string sound)
    {
        var blow = Root.AddChild("Blow", active: false);
        var reach = blow.AddChild("Reach", active: false);
        reach.Add(shape);
        clip.Switch(blow, (0, false), (time, true))
            .Switch(reach, (0, false), (time, true), (time + BlowTime, false))
            .PlaySound(time, sound);
        return blow;
    }

    // Gathered souls stand in a circle facing inward, and slash toward its middle.
    private void AddGatheredAttack(AnimationClip clip)
    {
        const float radius = 7.5f;
        var times = Every(0.7f, 0.5f, 3);
        clip.X(Body.Transform, Beats(times, 4, 5.5f, 1)).Angle(Pose.Transform, Beats(times, 0, -18, 24));
        foreach (var time in times)
        {
            AddBlow(clip, time, new CircleCollider { Radius = radius }, "sfx_slash").At(-1, 0)
                .AddSlash(Tone, radius - 1).Turned(180);
        }
    }

    private SceneObject AddSideRing(Color color)
    {
        var ring = Body.AddFlattened(0.42f).At(0, -3.9f);
        ring.AddHeld(EffectArt.Disc, color, 6.5f, DrawOrder.GroundMarks + 3);
        ring.AddHeld(EffectArt.RingDashed, color, 7.4f, DrawOrder.GroundMarks + 4).Spinning(80);
        return ring;
    }
}
