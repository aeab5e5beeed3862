using Quorvane.Game.Art.Figures;
using static Quorvane.Game.Battle.BossAttacks.AttackPattern;

namespace Quorvane.Game.Templates.Units;

/// <summary>The Hollow Monarch, who hovers in the throne hall and attacks from "Intro" until "Outro".</summary>
public sealed class RoyalBossTemplate : ITemplateSet
{
    private const float Stature = 1.4f;
    private const float Crouched = 0.7f * Stature;
    private const float Radius = 7.5f;
    private const float ChestHeight = 4;
    private const float IntroSeconds = 1;
    private const float OutroSeconds = 1.8f;

    private static readonly Limb _hand = new("Hand", new(112, 84)) { Swing = 10, Raise = 60, Stride = 0.4f };

    private static readonly AttackRecipe _attacks = new("Void", 0xe0a0ff, Fan, Rain, Slam, Line, Chase, Sweep, Cage)
    {
        Rest = 1.6f,
        Reach = 100,
    };

    public void Register() =>
        new FigureRecipe("BossRoyal", Gait.Hover with { Sway = 1 }, _hand.Pair())
        {
            Art = CastArt.Large,
            Radius = Radius,
            // Sparks and numbers rise from the centre, which is kept low so that they leave the face free.
            CentreHeight = 2.5f,
            // Six heroes hit it at once, and larger sparks would hide it. Flashing whole, it would strobe all match.
            EffectSize = 1,
            FlashesWhole = false,
            Turns = false,
        }.Register(Finish);

    private static void Finish(Figure figure)
    {
        // The mode switches the body's collider off so that heroes can pass; weapons hit this one.
        var target = figure.Root.AddChild("Target", ChestHeight * Vector3.UnitY);
        target.Layer = LayerName.Monster.Index();
        target.Add(new CircleCollider { Radius = Radius });

        var attacks = _attacks.AddTo(figure);
        attacks.SetActive(false);
        AddClips(figure, attacks);
        figure.Bind();
    }

    private static void AddClips(Figure figure, SceneObject attacks)
    {
        var (animator, pose, feet) = (figure.Animator, figure.Pose, figure.Feet.Transform);
        animator.AddClip("Asleep", 1).Scale(feet, (0, Crouched)).Squash(pose, (0, 0.92f));
        animator.AddClip("Intro", IntroSeconds)
            .Scale(feet, (0, Crouched), (0.45f, 1.15f * Stature, Ease.OutBack), (IntroSeconds, Stature))
            .Float(windUp => figure.Motion.WindUp = windUp, (0, 0), (0.3f, 1), (0.75f, 1), (IntroSeconds, 0))
            .PlaySound(0.1f, "sfx_boss_roar")
            .Then("Fight");
        animator.AddClip("Fight", 1).Scale(feet, (0, Stature)).Switch(attacks, (0, true));
        animator.AddClip("Outro", OutroSeconds)
            .Angle(pose, (0, 0), (0.15f, 8), (0.3f, -8), (0.45f, 10), (0.6f, -10), (0.75f, 12), (0.9f, 0))
            .Squash(pose, (0.8f, 1), (1.1f, 0.75f), (OutroSeconds, 1.6f))
            .Scale(feet, (1.1f, Stature), (OutroSeconds, 0, Ease.InBack))
            .PlaySound(0, "sfx_boss_dead");
    }
}
