/*
 * Assembles the hero from two branches under one root. Look carries the figure and the turning
 * sword at a steady scale, while the collision circles, halo and health bar hang from the root and
 * follow the world's scale. AddTo builds the objects first, then hands their parts to Test_Input,
 * which runs the hero, and last adds the sword's flourish, since that needs the finished
 * component.
 */
namespace Quorvane.Game.DevTools.Sandbox.Staging;

/// <summary>
/// Builds the sandbox's hero. He stands in the shrinking world, but his picture and his sword keep their size, so he
/// seems to outgrow each stage.
/// </summary>
internal static class SandboxHero
{
    /// <summary>From the feet of the figure up to its middle.</summary>
    public const float Height = 2.4f;

    private const float SwordLength = 7.5f;
    /// <summary>
    /// Distance from the pivot to the blade's middle. With a length of 7.5 the blade spans 1.75 to
    /// 9.25 before scaling.
    /// </summary>
    private const float SwordReach = 5.5f;
    private const float LargestSword = 1.9f;
    private const float TurnLength = 4;
    private const int MaxHP = 100;

    public static Test_Input AddTo(SceneObject world, Slider expBar)
    {
        var root = world.AddChild("Hero");
        root.Add(new PhysicsBody { IsSmoothed = true });
        var look = root.AddChild("Look");
        look.Add(new SteadyScale(SandboxLand.ArtScale));
        var body = SandboxThings.AddFigure(look, "HeroKnight");
        look.Add(new FacesTheKeys(body));

        // SwordZ takes the spin and the flourish, and Sword takes the lasting growth. Kept apart,
        // the flourish can return to scale 1 without undoing the growth.
        var swordZ = look.AddChild("SwordZ");
        var sword = swordZ.AddChild("Sword");
        var halo = root.AddChild("Halo");
        var bar = root.AddChild("HP bar");
        // The initialisers run from top to bottom, so the sprites are gathered before AddBlade
        // makes the blade's picture, which is therefore not among them. Moving these lines would
        // change the list.
        var hero = root.Add(new Test_Input
        {
            hp = MaxHP,
            maxhp = MaxHP,
            levelupEXP = 15,
            sprites = [.. body.SceneObject.Parent!.GetAllInChildren<SpriteRenderer>()],
            sortingGroup = body.SceneObject.GetInParents<SortingGroup>()!,
            sword = sword.Transform,
            swordZ = swordZ.Transform,
            trail = AddBlade(sword, root.Transform),
            animator = AddSpin(swordZ),
            tweenAnimation = swordZ.Add<TweenPlayer>(),
            halo = halo,
            haloSprite = halo.AddHeld(EffectArt.Rune, Color.White, 7, DrawOrder.GroundMarks).Spinning(40),
            hpBar = AddHPBar(bar),
            hpBarCanvas = bar.Transform,
            expBar = expBar,
            bodytrigger = AddCircle(root, SandboxCrystal.PullLayer, 7),
            bodyCol = AddCircle(root, nameof(LayerName.Player), 1),
            bodyHitTrigger = AddCircle(root, nameof(LayerName.Weapon), 0.8f, Test_Input.Tag),
            lvUpEffect = SandboxEffects.LevelUp,
            hitParticle = SandboxEffects.HeroHit,
            dmgText = SandboxEffects.HeroDamage,
            healText = SandboxEffects.Heal,
        });
        // The sword jumps to 1.4 and settles to 1 in 0.4 seconds; only then does Grow enlarge it.
        var flourish = swordZ.Transform.TweenScale(1, 0.4f).From(new Vector3(1.4f));
        hero.tweenAnimation.Add(flourish.OnComplete(() => Grow(hero)));
        return hero;
    }

    private static void Grow(Test_Input hero)
    {
        // The limit is tested before growing, so it decides whether another step is taken, not the
        // exact final size.
        if (hero.sword.LocalScale.X < LargestSword)
        {
            hero.ScaleSword();
        }
    }

    private static CircleCollider AddCircle(SceneObject hero, string layer, float radius, string tag = "")
    {
        // Each circle needs its own child because a layer belongs to the whole object. The radius
        // of 7 draws crystals in, and that of 1 collects them.
        var part = hero.AddChild(layer);
        (part.Layer, part.Tag) = (Layers.Index(layer), tag);
        return part.Add(new CircleCollider { Radius = radius, IsTrigger = true });
    }

    private static TrailRenderer AddBlade(SceneObject sword, Transform hero)
    {
        var blade = sword.AddChild("Blade").At(0, SwordReach);
        blade.Layer = LayerName.Weapon.Index();
        blade.AddSprite("Picture", Assets.Sprite("WeaponAtlas", "Weapon1105"), DrawOrder.Weapons + 1);
        blade.Add(new BoxCollider { Size = new Vector2(3, SwordLength), IsTrigger = true });
        // The trail starts at the blade's outer end. Its width begins at 7.5 * 0.5 = 3.75, the
        // blade's length at the art's scale, and it is sorted one step below the picture.
        return blade.AddChild("Tip").At(0, SwordLength / 2).Add(new TrailRenderer
        {
            Sprite = EffectArt.Trail,
            Spread = TrailSpread.DownBlade,
            Carrier = hero,
            Lifetime = 0.22f,
            Width = Curve.Line(SwordLength * SandboxLand.ArtScale, 1),
            SortingOrder = DrawOrder.Weapons,
        });
    }

    private static Animator AddSpin(SceneObject mount)
    {
        var animator = mount.Add<Animator>();
        // One turn takes 4 seconds at speed 1, or 90 degrees a second, and the parameter scales
        // that. Linear easing keeps the pace even where the loop restarts.
        animator.AddClip("Spin", TurnLength).Looping().SpeedFrom(Test_Input.SpinSpeedParameter)
            .Angle(mount.Transform, (0, 0), (TurnLength, -360, Ease.Linear));
        return animator;
    }

    private static Slider AddHPBar(SceneObject holder)
    {
        var place = holder.AddChild("Place").At(0, -2);
        // The canvas is measured in pixels, so this brings it to world units and to the art's
        // scale at once.
        place.Transform.LocalScale = new Vector3(SandboxLand.ArtScale / UIManager.PixelsPerUnit);
        var canvas = place.AddChild("Canvas").Add(new Canvas { SortingOrder = DrawOrder.Labels });
        var bar = new UIKit(canvas.Rect.Size(96, 18)).Bar(BarTone.Green, 18);

        // A canvas without a camera is laid out only when asked.
        bar.Changed += _ => canvas.Rect.LayOut();
        return bar;
    }

    private sealed class FacesTheKeys(SpriteRenderer body) : Component
    {
        /// <summary>
        /// With no sideways key held the last facing is kept. Walking right flips the picture.
        /// </summary>
        protected override void OnFrame() => body.FlipX = Keyboard.Axes.X == 0 ? body.FlipX : Keyboard.Axes.X > 0;
    }
}
