namespace Quorvane.Game.Seeds.Board;

/// <summary>
/// A hand that shows a newcomer the next step on the real board: it taps the seed button until two seeds match, then
/// drags one onto the other. It leaves for good at the first merge.
/// </summary>
public sealed class FirstPlayHint : EffectAddon
{
    private const float TapTime = 0.9f;
    private const float DragTime = 1.8f;

    private static readonly Curve _tapPress = new((0.1f, 0), (0.3f, 1), (0.5f, 1), (0.8f, 0)) { IsSmooth = true };
    private static readonly Curve _dragPress = new((0.08f, 0), (0.2f, 1), (0.75f, 1), (0.85f, 0)) { IsSmooth = true };
    private static readonly Curve _dragTravel = new((0.25f, 0), (0.7f, 1)) { IsSmooth = true };
    private static readonly Curve _dragOpacity = new((0, 0), (0.08f, 1), (0.88f, 1), (1, 0));

    public required SceneObject Shown { get; init; }

    public required Transform Fingertip { get; init; }

    public required SpriteRenderer Hand { get; init; }

    public required SpriteRenderer PressRing { get; init; }

    public required SceneObject BuyCaption { get; init; }

    public required SceneObject MergeCaption { get; init; }

    public override void OnLateUpdate()
    {
        if (ExpManager.Instance is not { Level: 1, Exp: 0 })
        {
            GetEffect().TurnOffEffect();
            return;
        }

        var pair = SeedStage.Instance.SpaceValue == SeedStage.Space.Smith ? null : FindPair();
        Shown.SetActiveEx(!SeedStageInput.Instance.IsSeedDragging);
        BuyCaption.SetActiveEx(pair is null);
        MergeCaption.SetActiveEx(pair is not null);
        if (pair is var (from, to))
        {
            var time = Clock.Time / DragTime % 1;
            var place = Vector3.Lerp(from.Transform.Position, to.Transform.Position, _dragTravel.Evaluate(time));
            Point(place, _dragPress.Evaluate(time), _dragOpacity.Evaluate(time));
        }
        else
        {
            Point(UIGameWorld.Instance.SeedButtonPosition, _tapPress.Evaluate(Clock.Time / TapTime % 1), opacity: 1);
        }
    }

    private static (SeedBase From, SeedBase To)? FindPair()
    {
        var seeds = SeedManager.Instance.GetSeeds();
        foreach (var from in seeds)
        {
            foreach (var to in seeds)
            {
                if (from.CanMergeWith(to))
                {
                    return (from, to);
                }
            }
        }

        return null;
    }

    private void Point(Vector3 place, float press, float opacity)
    {
        Fingertip.Position = place;
        Fingertip.LocalScale = new Vector3(Scalar.Lerp(1.1f, 0.9f, press));
        Hand.Alpha = opacity;
        PressRing.Alpha = opacity * press;
    }
}
