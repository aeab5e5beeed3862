/*
 * Builds a small physics scene and lets the pointer drag its hero through a ring of slimes.
 * OnStarted launches Build, which waits for a camera, adds the bodies and the sword, creates
 * ShowcaseScreen and reports "ready". From then on OnFrame turns the sword and steers the hero.
 * Both messages from here and those from the screen go to the same report callback.
 */
namespace Quorvane.Tools.Showcase;

/// <summary>A hero to drag through a crowd of bodies, with a circling sword, its trail and sparks.</summary>
/// <param name="report">Told of everything that the pointer achieves.</param>
public sealed class ShowcaseWorld(Action<string> report) : Component
{
    private const int Slimes = 10;
    private const float BodyRadius = 1.75f;
    private const float SwordReach = 6;
    private const float SwordDegreesPerSecond = 240;
    private const float Eagerness = 12;

    private static readonly Vector3 _heroHome = new(0, 25, 0);

    private readonly List<(Transform Slime, Vector3 Home)> _crowd = [];
    private Camera _camera = null!;
    private PhysicsBody _hero = null!;
    private Transform _mount = null!;
    private bool _isDragging;

    protected override void OnStarted() => StartRoutine(Build());

    protected override void OnFrame()
    {
        // Frames can pass while Build still waits for the camera. Build sets the camera before the
        // hero and the mount right after it, without yielding, so this one test covers all three.
        if (_hero is null)
        {
            return;
        }

        // The angle follows from the clock instead of being added up; at 240 degrees per second a
        // turn takes 1.5 seconds.
        _mount.LocalAngle = Clock.Time * SwordDegreesPerSecond;
        var pointer = _camera.ScreenToWorld(Mouse.Position);
        if (_isDragging && Mouse.WasReleased)
        {
            // This has to run before _isDragging is updated below. It counts slimes more than 1.75
            // from their home, so one that an earlier drag displaced counts again.
            report($"pushed {_crowd.Count(it => Vector3.Distance(it.Slime.Position, it.Home) > BodyRadius)}");
        }

        // Only a press on the hero starts a drag, and it lasts while the button is held. Pressing
        // elsewhere and sliding onto the hero does not pick it up.
        _isDragging = Mouse.WasPressed
            ? PhysicsWorld.FindAt(pointer.ToVector2(), Layers.Everything)?.Body == _hero
            : _isDragging && Mouse.IsHeld;
        // The speed grows with the distance: a pointer 2 units away gives 24, which shrinks as the
        // hero closes in. Moving by velocity leaves the pushing of slimes to the physics, and
        // without a drag the hero is stopped.
        _hero.Velocity = _isDragging ? (pointer - _hero.Transform.Position).ToVector2() * Eagerness : default;
    }

    private IEnumerator Build()
    {
        yield return Wait.Until(() => Camera.Main is not null);
        _camera = Camera.Main!;
        (_camera.HalfHeight, _camera.Background) = (40, Color.Hex(0x6fb85a));
        _hero = AddBody("HeroKnight", _heroHome, mass: 200);
        _mount = AddSword(_hero.SceneObject);
        for (var i = 0; i < Slimes; i++)
        {
            // Ten slimes stand 36 degrees apart on a circle of radius 10 around the hero.
            var home = _heroHome + Angles.Direction(360f * i / Slimes).ToVector3() * 10;
            _crowd.Add((AddBody("Slime", home, mass: 1).Transform, home));
        }

        UIView.Create<ShowcaseScreen>(UIManager.Instance.Canvas).Report = report;
        yield return Wait.EndOfFrame;
        report("ready");
    }

    private PhysicsBody AddBody(string sprite, Vector3 position, float mass)
    {
        var fighter = SceneObject.AddChild(sprite, position);
        // The sprite is lowered by the radius, so its origin lies at the bottom of the collider's
        // circle.
        fighter.AddSprite("Body", Assets.Sprite("Units", sprite), localPosition: -Vector3.UnitY * BodyRadius);
        var body = fighter.Add(new PhysicsBody { Mass = mass, Damping = 6, IsSmoothed = true });
        fighter.Add(new CircleCollider { Radius = BodyRadius });
        return body;
    }

    /// <summary>
    /// The sword hangs 6 units from an empty mount, so turning the mount swings it around the hero
    /// without turning the hero's body.
    /// </summary>
    private static Transform AddSword(SceneObject hero)
    {
        var mount = hero.AddChild("Mount");
        var sword = mount.AddSprite("Sword", Assets.Sprite("WeaponAtlas", "Weapon1101"), 5, Vector3.UnitY * SwordReach);
        sword.SceneObject.Add(new TrailRenderer { WidthMultiplier = 4, Lifetime = 0.4f, SortingOrder = 4 });
        sword.SceneObject.AddParticles("Sparks", order: 6, settings: new ParticleSettings
        {
            Sprite = Assets.Sprite("Effects", "Star"),
            Color = Palette.Gold,
            Rate = 30,
            Loop = true,
            Speed = (2, 6),
            Size = (1, 2),
            WorldSpace = true,
        });
        return mount.Transform;
    }
}
