using Quorvane.Tools.Play;

namespace Quorvane.Tools.Autoplay;

/// <summary>
/// The autoplayer's only way of changing the game: the pointer, moved at a person's pace. Like a person it can miss,
/// as the game goes on while it moves, so whoever uses it looks again afterwards.
/// </summary>
/// <param name="pace">1 for a practised player; at 0.5 the pauses between moves are twice as long.</param>
public sealed class Hand(IControls game, double pace = 1)
{
    private const double AfterClick = 0.5;
    private const double AfterTap = 0.18;
    private const double AfterDrag = 0.6;
    private const double Glance = 0.25;
    private const float Notches = 2;

    /// <summary>A point of the screen in the middle of the battle.</summary>
    public static Vector2 Field => Display.Size * new Vector2(0.5f, 0.65f);

    /// <summary>The buttons of that name in a screen, popup or row, that are on show.</summary>
    public static IEnumerable<Button> ButtonsOf(Component view, string name) =>
        view.SceneObject.GetAllInChildren<Button>().Where(button => button.SceneObject.Name == name);

    public static bool CanPress(Button button) =>
        button is { IsRunning: true, Interactable: true }
        && PointerRouter.Enabled
        && PointerRouter.ClickTargetAt(button.Rect.ScreenCenter) == button.SceneObject;

    public void Rest() => game.Play(Glance);

    /// <summary>Clicks the first of the named buttons that can be pressed; false when none can.</summary>
    public bool Click(Component view, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (Press(ButtonsOf(view, name).FirstOrDefault(CanPress), AfterClick))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A quick click, on a button that is pressed many times in a row.</summary>
    public bool Tap(Component view, string name) => Press(ButtonsOf(view, name).FirstOrDefault(CanPress), AfterTap);

    /// <summary>For the one popup that cannot be declined by pointer.</summary>
    public void Escape()
    {
        game.Strike(Key.Escape);
        Pause(AfterClick);
    }

    public void TapField()
    {
        game.Click(Field);
        Pause(AfterTap);
    }

    /// <summary>Clicks a button in a row of the popup's list, or else turns the wheel toward that row.</summary>
    public void ClickInRow(Component popup, int index, params ReadOnlySpan<string> names)
    {
        var list = popup.SceneObject.GetInChildren<RecyclingListView>()!;
        var (rows, place) = (list.Content.Transform, index - list.ItemTypeStart);
        var row = place >= 0 && place < rows.ChildCount ? rows.GetChild(place).SceneObject.Require<UIRect>() : null;
        if (row is null || !Click(row, names))
        {
            var isAbove = row is null ? place < 0 : row.ScreenCenter.Y > list.Rect.ScreenCenter.Y;
            game.Scroll(list, isAbove ? Notches : -Notches);
        }
    }

    public void Merge(SeedBase seed, SeedBase onto) => Carry(seed, () => TestGame.OnScreen(onto));

    public void Throw(SeedBase seed) => Carry(seed, () => Field);

    private void Pause(double seconds) => game.Play(seconds / pace);

    private bool Press(Button? button, double rest)
    {
        if (button is not null)
        {
            game.Click(button.Rect.ScreenCenter);
            Pause(rest);
        }

        return button is not null;
    }

    private void Carry(SeedBase seed, Func<Vector2> target)
    {
        game.Press(TestGame.OnScreen(seed));
        if (IsHolding(seed))
        {
            game.Glide(target());
        }

        if (IsHolding(seed))
        {
            // The target may have drifted meanwhile.
            game.MoveMouse(target());
        }

        game.Release();
        Pause(AfterDrag);
    }

    private static bool IsHolding(SeedBase seed) =>
        SeedStageInput.HasInstance && SeedStageInput.Instance.GetDraggingSeed() == seed;
}
