namespace Quorvane.Game.Seeds.Board;

/// <summary>
/// A hand that shows a newcomer the next step on the real board: plant seeds, merge two, forge a weapon, and carry it
/// up to the hero. It leaves for good when that is done, or when the player has got on without it.
/// </summary>
public sealed class FirstPlayHint : EffectAddon
{
    private const int LastLevel = 2;
    private const float TapTime = 0.9f;
    private const float DragTime = 1.8f;

    private static readonly Vector3 _battlePlace = new(0, 4, 0);
    private static readonly Curve _tapPress = new((0.1f, 0), (0.3f, 1), (0.5f, 1), (0.8f, 0)) { IsSmooth = true };
    private static readonly Curve _dragPress = new((0.08f, 0), (0.2f, 1), (0.75f, 1), (0.85f, 0)) { IsSmooth = true };
    private static readonly Curve _dragTravel = new((0.25f, 0), (0.7f, 1)) { IsSmooth = true };
    private static readonly Curve _dragOpacity = new((0, 0), (0.08f, 1), (0.88f, 1), (1, 0));

    public enum Lesson
    {
        BuySeeds,
        MergeSeeds,
        ForgeWeapon,
        EquipWeapon,
    }

    public required SceneObject Shown { get; init; }

    public required Transform Fingertip { get; init; }

    public required SpriteRenderer Hand { get; init; }

    public required SpriteRenderer PressRing { get; init; }

    /// <summary>One for each lesson, in their order.</summary>
    public required SceneObject[] Captions { get; init; }

    private static bool IsAtSmith => SeedStage.Instance.SpaceValue == SeedStage.Space.Smith;

    // The caption sits just above the board, where the shake hint and the details panels appear too.
    private static bool IsCovered => SeedStageInput.Instance.IsSeedDragging || SeedStage.Instance.IsShakeHintShown
        || (UIGame.HasInstance && UIGame.Instance.IsShowingDetails);

    /// <summary>
    /// Until the lessons are done, whichever way the stage began: a newcomer who falls or closes the window halfway
    /// finds the hand where they left it.
    /// </summary>
    public static bool IsNeeded => !HasMerged
        || (ExpManager.Instance.Level <= LastLevel && UnitManager.Instance.Player?.Weapon?.Group is null or 0);

    private static bool HasMerged => ExpManager.Instance is not { Level: 1, Exp: 0 };

    public override void OnLateUpdate()
    {
        if (!IsNeeded)
        {
            GetEffect().TurnOffEffect();
            return;
        }

        var hasMerged = HasMerged;
        var lesson = hasMerged ? TeachWeapons() : TeachSeeds();
        Shown.SetActiveEx(lesson is not null && !IsCovered);
        for (var i = 0; i < Captions.Length; i++)
        {
            Captions[i].SetActiveEx(i == (int?)lesson);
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

    private Lesson TeachSeeds()
    {
        if (!IsAtSmith && FindPair() is var (from, to))
        {
            Drag(from.Transform.Position, to.Transform.Position);
            return Lesson.MergeSeeds;
        }

        Tap(UIGameWorld.Instance.SeedButtonPosition);
        return Lesson.BuySeeds;
    }

    private Lesson? TeachWeapons()
    {
        var weapons = SeedManager.Instance.GetSmithSeeds();
        if (IsAtSmith && weapons is [.., var newest])
        {
            Drag(newest.Transform.Position, Transform.Position + _battlePlace);
            return Lesson.EquipWeapon;
        }

        Tap(UIGameWorld.Instance.SmithButtonPosition);
        return weapons.Count + AccountManager.Instance.AccountSaveGame.BlazeStone.Value > 0 ? Lesson.ForgeWeapon : null;
    }

    private void Tap(Vector3 place) => Point(place, _tapPress.Evaluate(Clock.Time / TapTime % 1), opacity: 1);

    private void Drag(Vector3 from, Vector3 to)
    {
        var time = Clock.Time / DragTime % 1;
        var place = Vector3.Lerp(from, to, _dragTravel.Evaluate(time));
        Point(place, _dragPress.Evaluate(time), _dragOpacity.Evaluate(time));
    }

    private void Point(Vector3 place, float press, float opacity)
    {
        Fingertip.Position = place;
        Fingertip.LocalScale = new Vector3(Scalar.Lerp(1.1f, 0.9f, press));
        Hand.Alpha = opacity;
        PressRing.Alpha = opacity * press;
    }
}
