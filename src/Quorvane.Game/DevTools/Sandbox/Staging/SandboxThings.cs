/*
 * Builds the templates that the sandbox's stages are filled from. Register goes through the lands
 * and gives each its own monsters, ground patches, prop, portal, crystals and hit effect, every
 * one put together by a Build method that fills the root it is handed. GroupOf turns the same
 * names into the paths that Test_MonsterSpawner draws from. Monsters know their hit effect, portal
 * and crystals only by path, so a name has to stay the same where it is registered and where its
 * path is asked for.
 */
using Quorvane.Game.Art.Figures;
using Quorvane.Game.Templates.Units;

namespace Quorvane.Game.DevTools.Sandbox.Staging;

/// <summary>
/// What the sandbox spawns into its shrinking world, once for each land and at that land's scale. Monsters and props
/// are hurt by any contact, so they meet nothing but the layer of the hero's sword and skin.
/// </summary>
public sealed class SandboxThings : ITemplateSet
{
    private const string Prop = nameof(Prop);
    private const string Hit = nameof(Hit);
    private const string Portal = nameof(Portal);
    private const string Exp = nameof(Exp);
    private const string Heal = nameof(Heal);
    private const float PortalRadius = 6;

    /// <summary>
    /// Each name is both the land's sprite and the template made from it, and GroupOf lists the
    /// same names for the spawner.
    /// </summary>
    private static readonly string[] _grounds = ["Low2", "Low3", "Feature2"];

    /// <summary>By place in a land's list: an ordinary one, a quick one, a slow one and the boss.</summary>
    private static readonly (int HP, float Speed, float Radius, int Damage)[] _builds =
        [(2, 3, 1.6f, 1), (1, 4.5f, 1.5f, 1), (3, 2, 1.7f, 2), (6, 3.5f, 3.8f, 5)];

    public void Register()
    {
        foreach (var land in SandboxLand.All)
        {
            // The place picks the build in _builds, so the order of a land's monsters decides how
            // strong each one is. Both loop variables are fresh in each turn, so every lambda
            // keeps its own pair.
            foreach (var (place, name) in land.Monsters.Index())
            {
                land.Register(name, root => BuildMonster(root, land, place));
            }

            Array.ForEach(_grounds, name => land.Register(name, root => BuildGround(root, land.Sprite(name))));
            land.Register(Prop, root => BuildProp(root, land));
            // The portal takes nothing from the land, but it is registered for each one because
            // monsters look it up through their own land's PathOf.
            land.Register(Portal, BuildPortal);
            land.Register(Exp, root => BuildCrystal(root, new Temp_EXP(), "UI_GemIcon"));
            land.Register(Heal, root => BuildCrystal(root, new Temp_Heal(), "UI_IconHeart"));
            land.Register(Hit, root =>
            {
                SandboxEffects.MakeOneShot(root, 0.3f, "sfx_hit");
                root.AddHit(EffectTone.Hit);
            });
        }
    }

    /// <summary>
    /// Keeps the order of the land's monsters, since the spawner takes the last as the boss. There
    /// is a single prop, which is the index 0 that SpawnProps asks for.
    /// </summary>
    internal static Test_MonsterSpawner.MonsterGroup GroupOf(SandboxLand land) =>
        new([.. land.Monsters.Select(land.PathOf)], [land.PathOf(Prop)], [.. _grounds.Select(land.PathOf)]);

    /// <summary>Adds a fighter's picture, and gives the sprite of its body.</summary>
    internal static SpriteRenderer AddFigure(SceneObject parent, string name) =>
        TemplateRegistry.Instantiate(FigureRecipe.PicturePath(name), parent.Transform)
            .GetInChildren<FigureMotion>()!.SceneObject.GetInChildren<SpriteRenderer>()!;

    private static CircleCollider AddTrigger(SceneObject root, float radius, int meets) =>
        root.Add(new CircleCollider { Radius = radius, IsTrigger = true, AcceptedLayers = meets });

    private static void BuildMonster(SceneObject root, SandboxLand land, int place)
    {
        // A land can list four monsters at most, as a fifth would index past the end of _builds.
        // The boss's 6 HP is only a base: once the spawner has flagged it, the controller
        // multiplies it by 5, to 30.
        var build = _builds[place];
        AddTrigger(root, build.Radius, Define.Mask(LayerName.Weapon));
        root.Add(new Test_MonsterController
        {
            maxHP = build.HP,
            speed = build.Speed,
            damage = build.Damage,
            exp = 1,
            bodySprite = AddFigure(root, land.Monsters[place]),
            hitMat = Materials.Hit,
            hitParticle = land.PathOf(Hit),
            deadParticle = SandboxEffects.Death,
            stagePortal = land.PathOf(Portal),
            expCrystal = land.PathOf(Exp),
            healCrystal = land.PathOf(Heal),
            dmgText = SandboxEffects.Damage,
        });
    }

    private static void BuildGround(SceneObject root, Sprite sprite)
    {
        // There is no trigger here, as ground is only looked at. The marker component is what
        // TestController searches for when it clears the world.
        root.AddSprite("Picture", sprite, DrawOrder.GroundDetails);
        root.Add<Temp_Ground>();
    }

    /// <summary>A tree that the hero can fell only once he has outgrown it, a stage later.</summary>
    private static void BuildProp(SceneObject root, SandboxLand land)
    {
        // The standing picture is a child of its own, so that hiding it on death leaves the root,
        // with its collider and Temp_Prop, active.
        var tree = root.AddSprite("Alive", land.Sprite("Tall1"), DrawOrder.Fighters).SceneObject;
        // Each restart tips the tree to 5 degrees, and the easing swings it past upright before it
        // settles at 0.
        var wobble = tree.Transform.TweenAngle(0, 0.6f).From(5).WithEase(Ease.OutBack, 6);
        // The offset equals the radius, so the circle stands on the root's origin and covers
        // heights 0 to 4, around the tree and not its foot.
        AddTrigger(root, 2, Define.Mask(LayerName.Weapon)).Offset = new Vector2(0, 2);
        // With a land's Stage at 1, destroyableStage is 2: the tree can be broken at stages 2 and
        // 3, and BlendMap removes it on reaching stage 4, where 2 < 4 - 1.
        root.Add(new Temp_Prop
        {
            propAlive = tree,
            propDead = root.AddSprite("Dead", land.Sprite("Low1"), DrawOrder.GroundDetails).SceneObject,
            tweenAnimation = tree.Add<TweenPlayer>().Add(wobble),
            destroyableStage = land.Stage + 1,
            maxHP = 2,
            hitEffect = SandboxEffects.PropHit,
            deadEffect = SandboxEffects.Death,
        });
    }

    private static void BuildCrystal(SceneObject root, SandboxCrystal crystal, string icon)
    {
        var picture = root.AddPopping("Crystal").AddHeld(UIKit.Sprite(icon), Color.White, 2, DrawOrder.AfterImages);
        root.Add<Animator>().AddClip("Bob", 1.2f).Looping().Y(picture.Transform, (0, 0), (0.6f, 0.6f), (1.2f, 0))
            .OnEnter(new ART_RandomizeAnimOffset().OnStateEnter);
        // Two layers are needed because the hero has one circle that draws crystals in and another
        // that collects them.
        AddTrigger(root, 1, Define.Mask(LayerName.Player) | Layers.Mask(SandboxCrystal.PullLayer));
        root.Add(crystal);
    }

    private static void BuildPortal(SceneObject root)
    {
        var gate = root.AddPopping("Gate");
        gate.AddField(EffectTone.Arcane, PortalRadius);
        gate.AddHeld(EffectArt.Disc, Palette.Ink, 1.7f * PortalRadius, DrawOrder.Shadows - 2);
        gate.AddHeld(EffectArt.Swirl, Palette.Gem, 1.7f * PortalRadius, DrawOrder.Shadows - 1).Spinning(-200);
        gate.AddTwinkle(Color.White, PortalRadius);

        var pulse = EffectLayers.Once(EffectArt.Ring, Palette.Cream, 3 * PortalRadius, life: 0.5f) with
        {
            Loop = true,
            Rate = 6,
            SizeOverLife = Swells.Shrink,
            AlphaOverLife = Swells.InAndOut,
        };
        // The trigger has a radius of 3, half of PortalRadius, so the hero has to walk well into
        // the gate. It accepts only the player's layer, since Test_Portal counts every collider
        // that enters.
        AddTrigger(root, PortalRadius / 2, Define.Mask(LayerName.Player));
        var rings = root.AddParticles("Pulse", pulse, DrawOrder.Effects);
        root.Add(new Test_Portal { windUpTime = 1.2f, windUpPulse = rings });

        var guide = root.AddChild("Guide");
        guide.AddHeld(EffectArt.Arrow, Palette.Gem, 3.5f, DrawOrder.Labels).Throbbing(0.15f, 0.6f);
        root.Add(new PortalGuide(guide));
    }
}
