namespace Quorvane.Game.Templates.Weapons;

/// <summary>
/// The parts that all weapons' templates share. The root sits on the mount with its x axis pointing away from the
/// hero; the arm, at the middle of the picture, is what clips move; the blade under it points up, as it is drawn.
/// </summary>
internal sealed class WeaponRig
{
    private const float HiltRadius = 2.9f;
    private const float PictureMargin = 1.75f;
    private const float BladeWidth = 2.4f;

    // The trigger starts this far short of the hilt, so that a foe pressed against the hero is still in reach.
    private const float InnerReach = 1.2f;

    private const float SweepTime = 0.24f;
    private const int FirstShiningGrade = 3;

    private readonly SpriteRenderer _picture;
    private readonly SpriteRenderer _aura;
    private readonly int _grade;

    public WeaponRig(SceneObject root, int group, int grade)
    {
        var picture = ResourceManager.LoadWeapon(group, grade)!;
        (Root, _grade, Length) = (root, grade, picture.Bounds.Height - PictureMargin);
        Arm = root.AddChild("Arm").At(RestRadius, 0);
        Blade = Arm.AddChild("Blade").Turned(-90);
        Tip = Blade.AddChild("Tip").At(0, Length / 2);
        var look = Blade.AddPopping("Look");
        _picture = look.AddSprite("Picture", picture, DrawOrder.Weapons + 2);
        _aura = look.AddSprite("Aura", ResourceManager.LoadWeapon(group, grade, isAura: true), DrawOrder.Weapons + 1);
    }

    public SceneObject Root { get; }
    public SceneObject Arm { get; }
    public SceneObject Blade { get; }
    public SceneObject Tip { get; }
    public float Length { get; }

    /// <summary>The arm's distance from the hero while no clip moves it.</summary>
    public float RestRadius => HiltRadius + Length / 2;

    /// <summary>For a picture whose edge is on its left: the mount turns clockwise.</summary>
    public void LeadWithEdge() => _picture.FlipX = _aura.FlipX = true;

    /// <summary>Makes it strike along its length, and leave a swept trail.</summary>
    public void AddEdge(EffectTone tone, float width = BladeWidth)
    {
        Blade.Add(new BoxCollider { Size = new(width, Length + InnerReach), Offset = new(0, -InnerReach / 2) });
        AddTrail(Tip, new TrailRenderer
        {
            Sprite = EffectArt.Trail,
            Spread = TrailSpread.DownBlade,
            Lifetime = SweepTime,
            Width = Curve.Line(Length + InnerReach, 0),
            Colors = new Gradient(
                (0, tone.Light), (0.3f, tone.Main), (0.6f, tone.Main.WithAlpha(0.8f)), (1, tone.Main.WithAlpha(0))),
        });
    }

    public static void AddTrail(SceneObject carrier, TrailRenderer trail)
    {
        trail.SortingOrder = DrawOrder.Weapons;
        carrier.Add(trail);
        carrier.Add<ResetTrailOnPooling>();
    }

    /// <summary>Drops the tone's bits along the way that the part goes.</summary>
    public static void Shed(SceneObject part, EffectTone tone, float rate, float size = 1.3f) => part.AddParticles(
        "Bits",
        tone.Bits(size) with
        {
            Loop = true,
            WorldSpace = true,
            Rate = rate,
            Life = (0.3f, 0.45f),
            Radius = (0, 0.8f),
            Speed = (0.5f, 2),
            Gravity = tone.Weight * 10,
        },
        DrawOrder.Weapons);

    /// <summary>The last step: shows the grade by the aura, and makes the colliders strike.</summary>
    public void Finish(EffectTone tone)
    {
        _aura.Enabled = _grade >= FirstShiningGrade;
        var glow = _aura.SceneObject.Add<Animator>().AddClip("Glow", 1.2f).Looping();
        if (Define.IsYellowStarGrade(_grade))
        {
            Pulse(glow, tone.Light.WithAlpha(0.35f), tone.Light.WithAlpha(0.8f));
        }
        else if (Define.IsRedStarGrade(_grade))
        {
            Pulse(glow, Palette.Red, Palette.Ember);
        }
        else if (Define.IsRainbowStarGrade(_grade))
        {
            glow.Float(hue => _aura.Color = Color.FromHsv(hue % 1, 0.65f, 1), (0, 0), (glow.Length, 1, Ease.Linear));
            Shed(Tip, EffectTone.Steel, rate: 6, size: 1.8f);
        }
        else
        {
            Pulse(glow, EffectTone.Dark.Main, Color.Hex(0xe14dff));
            var darkFire = EffectTone.Dark with { Bit = EffectArt.Flame, BitColor = Palette.Violet };
            Shed(Blade, darkFire, rate: 12, size: 2.2f);
        }

        StrikingBody.AddTo(Root);
    }

    private void Pulse(AnimationClip clip, Color low, Color high) =>
        clip.Tint(_aura, (0, low), (clip.Length / 2, high), (clip.Length, low));
}
