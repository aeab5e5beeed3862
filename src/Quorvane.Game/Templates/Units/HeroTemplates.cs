/*
 * Registers a fighter template for each name in the list, all with the same recipe but for the
 * name, which selects the sprites. When a hero is built, Finish adds what monsters lack: a touch
 * trigger, the clips, a ghost trail that starts disabled, and a bone for weapons. It ends with
 * Bind, which adds the solid collider and hands the parts to the fighter.
 */
using Quorvane.Game.Art.Figures;

namespace Quorvane.Game.Templates.Units;

/// <summary>The playable characters. Only their pictures differ, so none is easier to hit than another.</summary>
public sealed class HeroTemplates : ITemplateSet
{
    private const float Radius = 1.75f;
    private const float Stride = 0.32f;

    /// <summary>Solid bodies never overlap, so the circle that feels a monster's touch has to be the larger.</summary>
    private const float TouchMargin = 0.2f;

    private static readonly string[] _names =
    [
        "Knight", "Paladin", "Vampire", "Viking", "Wizard", "Dwarf", "Alchemist", "Ninja", "King",
        "Marshal", "Pirate", "Slugger", "Astronaut", "Monk", "Scout", "Musketeer", "Spina", "Gold",
    ];

    /// <summary>
    /// Stride and Swing have opposite signs, so that the feet move against each other. The array is
    /// shared by all heroes.
    /// </summary>
    private static readonly Limb[] _feet =
    [
        new("Foot", new(-8, 0)) { Stride = Stride, Swing = 14, IsBehind = true },
        new("Foot", new(10, 0)) { Stride = -Stride, Swing = -14, IsBehind = true },
    ];

    public void Register()
    {
        foreach (var name in _names)
        {
            new FigureRecipe($"Hero{name}", Gait.March, _feet)
            {
                // Only the body takes the suffix: the Knight is drawn from HeroKnightBody and two
                // copies of HeroKnightFoot.
                BodySuffix = "Body",
                Layer = LayerName.Player,
                Radius = Radius,
                CentreHeight = 2.4f,
                Flinch = 0.6f,
            }.Register(Finish);
        }
    }

    private static void Finish(Figure figure)
    {
        var root = figure.Root;
        // Its radius is 1.75 + 0.2 = 1.95, against 1.75 for the solid circle.
        var trigger = root.Add(new CircleCollider { Radius = Radius + TouchMargin, IsTrigger = true });
        AddClips(figure.Animator, figure.Pose);
        root.Add(new SpriteGhostTrail
        {
            SpriteAnimRoot = figure.Pose.SceneObject,
            ghostLifeTime = 0.3f,
            minimumSpawnDistance = 2.5f,
            Enabled = false,
        });
        // The bone hangs from the root and not from the pose, so weapons neither flip with "Spin"
        // nor topple with "Die".
        figure.Bind(trigger, root.AddChild("WeaponBone").Transform);
    }

    private static void AddClips(Animator animator, Transform pose)
    {
        animator.AddClip("Stand", 1).Looping();
        animator.AddClip("Die", 0.7f)
            .Y(pose, (0, 0), (0.2f, 2.2f, Ease.OutQuad), (0.6f, 1.2f, Ease.OutBounce))
            .X(pose, (0, 0), (0.45f, -2.4f, Ease.OutQuad))
            .Angle(pose, (0, 0), (0.45f, -90, Ease.OutQuad));
        // Two mirrorings and back make two turns in 0.45 seconds, then a squash on landing. Every
        // track ends at its rest value, because "Stand" has no keys to restore it.
        animator.AddClip("Spin", 0.55f)
            .Y(pose, (0, 0), (0.22f, 2, Ease.OutQuad), (0.45f, 0, Ease.InQuad))
            .ScaleX(pose, (0, 1), (0.11f, -1), (0.22f, 1), (0.33f, -1), (0.45f, 1))
            .ScaleY(pose, (0.44f, 1), (0.48f, 0.85f), (0.55f, 1))
            .Then("Stand");
    }
}
