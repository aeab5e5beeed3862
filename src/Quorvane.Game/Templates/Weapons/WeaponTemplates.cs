/*
 * Registers the sword and 12 * 16 = 192 graded weapons, each as a callback that runs when that
 * weapon is built. The callback makes a WeaponRig, reads the family's tone, lets the family's own
 * method add its behaviour, collider, trail and clips, and closes with Finish. The behaviour goes
 * on the rig's root, while clips move the arm below it, so the two do not disturb each other's
 * transforms.
 */
namespace Quorvane.Game.Templates.Weapons;

/// <summary>The starting sword, and every grade of the twelve families: "Weapon/Piercer7".</summary>
public sealed class WeaponTemplates : ITemplateSet
{
    private const int Grades = 16;

    /// <summary>
    /// The Weapon is created inside the lambda, so that every sword built gets a component of its
    /// own.
    /// </summary>
    private static readonly Family _sword =
        new("Sword", 0, () => FamilyTones.Sword, (rig, tone) => Plain(rig, tone, new Weapon()));

    private static readonly Family[] _families =
    [
        new("CrystalWand", 100, () => FamilyTones.Crystal, CrystalWand),
        new("Executioner", 200, () => FamilyTones.Axe, Executioner),
        new("Piercer", 300, () => FamilyTones.Spear, Piercer),
        new("Rocket", 400, () => FamilyTones.Rocket, Rocket),
        new("Firearm", 500, () => FamilyTones.Pistol, Firearm),
        new("MG511", 600, () => FamilyTones.MagicGun, MG511),
        new("HomerunKing", 700, () => FamilyTones.Bat, (rig, tone) => Plain(rig, tone, new WeaponHomerunKing())),
        new("Twinswords", 800, () => FamilyTones.Fangs, Twinswords),
        new("Torchlight", 900, () => FamilyTones.Torch, Torchlight),
        new("FrozenFish", 1000, () => FamilyTones.Fish, FrozenFish),
        new("SkyBlade", 1100, () => FamilyTones.Sky, SkyBlade),
        new("Thirster", 1200, () => FamilyTones.Scythe, Thirster),
    ];

    internal static IEnumerable<(string Name, int Group)> Families => _families.Select(it => (it.Name, it.Group));

    /// <summary>
    /// Hands out the functions and not their tones, so that listing them loads no sprites.
    /// </summary>
    internal static IEnumerable<(int Group, Func<EffectTone> Tone)> Tones =>
        _families.Select(family => (family.Group, family.Tone));

    public void Register()
    {
        Register(_sword.Name, _sword, grade: 1);
        foreach (var family in _families)
        {
            for (var grade = 1; grade <= Grades; grade++)
            {
                Register($"{family.Name}{grade}", family, grade);
            }
        }
    }

    /// <summary>
    /// The callback captures this method's own grade. Written straight into the loop it would share
    /// the loop's variable, and every weapon would be built later with its final value, 17.
    /// </summary>
    private static void Register(string name, Family family, int grade) =>
        TemplateRegistry.Register($"Weapon/{name}", root =>
        {
            var (rig, tone) = (new WeaponRig(root, family.Group, grade), family.Tone());
            family.Build(rig, tone);
            // Runs after Build, because it makes the colliders under the root strike and Build is
            // what adds them.
            rig.Finish(tone);
        });

    /// <summary>
    /// Takes a fresh weapon on each call, since the component becomes part of this one rig.
    /// </summary>
    private static void Plain(WeaponRig rig, EffectTone tone, Weapon weapon)
    {
        rig.Root.Add(weapon);
        rig.AddEdge(tone);
    }

    private static void CrystalWand(WeaponRig rig, EffectTone tone)
    {
        Plain(rig, tone, new WeaponCrystalWand(rig.Tip.Transform));
        WeaponRig.Shed(rig.Tip, tone, rate: 6);
    }

    private static void Executioner(WeaponRig rig, EffectTone tone)
    {
        rig.LeadWithEdge();
        rig.AddEdge(tone, width: 3.6f);
        // RestRadius depends on the length of the picture, so the clips are written relative to it
        // and begin and end where the rig placed the arm.
        var (animator, rest) = (AddRestingAnimator(rig), rig.RestRadius);
        // The arm winds up to 35 degrees, then whirls 755 degrees back to -720. That is two whole
        // turns, so the loop restarts at 0 without a jump.
        animator.AddClip(WeaponExecutioner.AbilityClip, 2.2f).Looping()
            .X(rig.Arm.Transform, (0.8f, rest), (1.5f, rest + 6, Ease.OutQuad), (2.2f, rest, Ease.InQuad))
            .Angle(rig.Arm.Transform, (0.6f, 0), (0.8f, 35), (2.2f, -720));
        rig.Root.Add(new WeaponExecutioner(animator));
    }

    private static void Piercer(WeaponRig rig, EffectTone tone)
    {
        rig.AddEdge(tone);
        var (animator, rest) = (AddRestingAnimator(rig), rig.RestRadius);
        // The quarter turn cancels the blade's -90, so the flash points along the arm, away from
        // the hero.
        var thrust = rig.Tip.AddChild("Thrust", active: false).Turned(90);
        thrust.AddMuzzleFlash(tone, length: 5);
        // Draws back 1.2 units, then jabs 7 beyond rest by 0.47 seconds. The flash comes on at
        // 0.42, just before full reach.
        animator.AddClip(WeaponPiercer.AbilityClip, 0.7f).Looping()
            .X(rig.Arm.Transform, (0.2f, rest), (0.35f, rest - 1.2f), (0.47f, rest + 7, Ease.OutQuad), (0.7f, rest))
            .Switch(thrust, (0, false), (0.42f, true), (0.68f, false));
        rig.Root.Add(new WeaponPiercer(animator));
    }

    // It flies nose first around the hero, so its trail is an exhaust and not a sweep.
    private static void Rocket(WeaponRig rig, EffectTone tone)
    {
        rig.Blade.Turned(180);
        // Replaces the box of AddEdge. For a length of 10 the radius is 5.5, a little more than
        // half the picture, and the nozzle sits 3 behind the middle.
        rig.Blade.Add(new CircleCollider { Radius = rig.Length * 0.55f });
        var nozzle = rig.Blade.AddChild("Nozzle").At(0, rig.Length * -0.3f);
        WeaponRig.AddTrail(nozzle, new TrailRenderer
        {
            Sprite = EffectArt.Ribbon,
            Lifetime = 0.24f,
            Width = Curve.Line(2.6f, 0.4f),
            Colors = Gradient.Of(EffectTone.Fire.Light, tone.Main, Palette.Red.WithAlpha(0)),
        });
        // The changed weight applies to a copy: these bits get a gravity of -5 and rise, while
        // Finish still receives the family's tone.
        WeaponRig.Shed(nozzle, tone with { Weight = -0.5f }, rate: 16, size: 2.1f);
        var (animator, rest) = (AddRestingAnimator(rig), rig.RestRadius);
        // The collider hangs below the arm, so it grows with it, up to 1.35 times at the farthest
        // point.
        animator.AddClip(WeaponRocket.AbilityClip, 2).Looping()
            .X(rig.Arm.Transform, (0.5f, rest), (1.25f, rest + 8), (2, rest))
            .Scale(rig.Arm.Transform, (0.5f, 1), (1.25f, 1.35f), (2, 1))
            .Angle(rig.Arm.Transform, (0.5f, 0), (0.85f, 18), (1.65f, -18), (2, 0));
        rig.Root.Add(new WeaponRocket(animator));
    }

    private static void Firearm(WeaponRig rig, EffectTone tone) =>
        Plain(rig, tone, new WeaponFirearm(rig.Tip.Transform));

    private static void MG511(WeaponRig rig, EffectTone tone) => Plain(rig, tone, new WeaponMG511(rig.Tip.Transform));

    private static void Twinswords(WeaponRig rig, EffectTone tone)
    {
        rig.LeadWithEdge();
        Plain(rig, tone, new WeaponTwinswords());
    }

    private static void Torchlight(WeaponRig rig, EffectTone tone)
    {
        Plain(rig, tone, new WeaponTorchlight());
        // The middle of the picture is the blade's origin, so 0.3 of the length above it is four
        // fifths of the way up.
        WeaponRig.Shed(rig.Blade.AddChild("Flame").At(0, rig.Length * 0.3f), tone, rate: 16, size: 2);
    }

    private static void FrozenFish(WeaponRig rig, EffectTone tone)
    {
        Plain(rig, tone, new WeaponFrozenFish());
        WeaponRig.Shed(rig.Blade, tone, rate: 9, size: 1.5f);
        // Sways the arm by 9 degrees to either side, and ends on the angle it starts from so that
        // the loop is smooth.
        rig.Root.Add<Animator>().AddClip("Flap", 0.4f).Looping()
            .Angle(rig.Arm.Transform, (0, -9), (0.2f, 9), (0.4f, -9));
    }

    private static void SkyBlade(WeaponRig rig, EffectTone tone)
    {
        const float length = 11;
        const float width = 1.7f;
        const float lightsUp = 2.5f;
        const float goesOut = 4.3f;
        // Kept in a local because the beam and both clip events have to reach this same instance.
        var skyBlade = new WeaponSkyBlade();
        Plain(rig, tone, skyBlade);
        var beam = rig.Tip.AddChild("LightBeam", active: false).Turned(90);
        beam.AddBeam(tone, length, width);
        // The beam starts at the tip and runs along x, so the box is moved by half its length to
        // cover 0 to 11. It is 1.5 times as wide as the beam, 2.55.
        beam.Add(new BoxCollider { Size = new(length, width * 1.5f), Offset = new(length / 2, 0) });
        beam.Add(new WeaponSkyBladeBeam(skyBlade));
        StrikingBody.AddTo(beam);
        // The switch, the sound and the events share their two times, so that what is seen and
        // what the weapon is told agree. The beam is lit for 1.8 of every 4.5 seconds.
        rig.Root.Add<Animator>().AddClip("Beam", 4.5f).Looping()
            .Switch(beam, (0, false), (lightsUp, true), (goesOut, false))
            .PlaySound(lightsUp, "sfx_laser")
            .Event(lightsUp, skyBlade.OnAniEventLightBeamOn)
            .Event(goesOut, skyBlade.OnAniEventLightBeamOff);
    }

    private static void Thirster(WeaponRig rig, EffectTone tone)
    {
        rig.LeadWithEdge();
        rig.AddEdge(tone, width: 3.6f);
        rig.Root.Add<WeaponThirster>();
        WeaponRig.Shed(rig.Tip, tone, rate: 5, size: 1.1f);
    }

    /// <summary>
    /// The rest clip has no keys. Callers add their ability clip to the animator returned here and
    /// then pass it to the weapon.
    /// </summary>
    private static Animator AddRestingAnimator(WeaponRig rig)
    {
        var animator = rig.Root.Add<Animator>();
        animator.AddClip(AnimatedWeapon.RestClip, 1);
        return animator;
    }

    // A tone holds sprites, which are not loaded yet when the templates are registered.
    private sealed record Family(string Name, int Group, Func<EffectTone> Tone, Action<WeaponRig, EffectTone> Build);
}
