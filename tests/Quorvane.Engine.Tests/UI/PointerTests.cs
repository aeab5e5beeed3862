/*
 * Checks how presses, drags, the wheel and typed keys reach buttons, scroll views, sliders and
 * text fields. Stroke from the base class feeds mouse input and runs the frames between its
 * points. Buttons made by AddButton append their names to a shared list of clicks, so a test can
 * compare both who was clicked and in which order.
 */
namespace Quorvane.Engine.Tests.UI;

public sealed class PointerTests : CanvasFixture
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void A_click_goes_to_the_topmost_graphic_that_is_there_for_the_pointer()
    {
        // The upper button reaches beyond its parent, to x = 75. It takes the first click there,
        // but once the parent clips it the second falls through to the lower button. Switched off,
        // it still blocks the pointer, so the third click is recorded for nobody; a higher sorting
        // order then lifts the lower button above it.
        var below = AddButton("below", Block(Canvas, 0, 0, 100, 100));
        var mask = Block(Canvas, 0, 0, 50, 100);
        var above = AddButton("above", Block(mask, 0, 0, 100, 100));
        Stroke((75, 50));

        mask.SceneObject.Add<ClipMask>();
        Stroke((75, 50));

        above.Interactable = false;
        Stroke((25, 50));

        below.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        Stroke((25, 50));

        Assert.Equal(["above", "below", "below"], _clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_after_the_pointer_is_switched_off_is_no_click()
    {
        var button = AddButton("button", Block(Canvas, 0, 0, 100, 100));
        Stroke((50, 50), (150, 50));
        // Switches the pointer off between press and release. The button must let go by itself, as
        // no release will reach it.
        Host.Drawing += () => PointerRouter.Enabled &= !button.IsPressed;
        Stroke((50, 50));

        Assert.Empty(_clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_button_in_a_list_is_clicked_by_a_shaky_hand_but_not_by_a_drag()
    {
        var view = AddScrollView();
        AddButton("row", Block(view.Content, 0, 0, 200, 1000));
        // Moving by exactly the threshold is still a click and leaves the list where it was. The
        // later stroke covers 100, so it scrolls and adds no second click; the upper bound leaves
        // room for some coasting.
        Stroke((50, 50), (50, 50 + PointerRouter.DragThreshold));
        Assert.Equal(0, view.Offset);

        Stroke((50, 50), (50, 100), (50, 150));
        Assert.Equal(["row"], _clicks);
        Assert.InRange(view.Offset, 100, 150);
    }

    [Fact]
    public void A_flicked_list_coasts_while_the_game_is_paused_and_springs_back_from_its_end()
    {
        Clock.Scale = 0;
        var view = AddScrollView();
        Stroke((50, 10), (50, 70), (50, 130), (50, 190));
        var farthest = 0f;
        // Listens after the release, so the farthest offset comes from coasting. The end is at
        // 1000 − 200 = 800: the list has to pass it by at least 1 and then settle back on it.
        view.Scrolled += _ => farthest = MathF.Max(farthest, view.Offset);
        Play(4);

        Assert.InRange(farthest, 801, 900);
        Assert.Equal(800, view.Offset, tolerance: 0.01f);
    }

    /// <summary>
    /// A notch is worth 120, and turning down raises the offset. Fifty notches would make 6000 and
    /// are held at 800; turning up from the top stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-2, 240)]
    [InlineData(-50, 800)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_and_stops_at_the_ends(float notches, float offset)
    {
        var view = AddScrollView();
        Host.Step();
        Host.Input.MoveMouse(new Vector2(50));
        Host.Input.TurnWheel(notches);
        Play(1);

        Assert.Equal(offset, view.Offset, tolerance: 0.5f);
    }

    [Fact]
    public void A_slider_follows_the_pointer_as_far_as_its_ends()
    {
        // The slider spans x from 100 to 300, so 150 gives 50 / 200 = 0.25. The second stroke
        // leaves it sideways and upwards, and the slider keeps following.
        var slider = Block(Canvas, 100, 0, 200, 20).SceneObject.Add<Slider>();
        slider.Fill = Child(slider, new UIRect());
        Stroke((150, 10));
        Assert.Equal((0.25f, 50), (slider.Value, slider.Fill.Width));

        Stroke((150, 10), (500, 300));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_field_takes_keys_once_clicked_and_keeps_a_paste_to_one_short_line()
    {
        var box = Block(Canvas, 0, 0, 200, 40);
        var label = Child(box, new UIRect()).SceneObject.Add<Label>();
        var field = box.SceneObject.Add(new TextField(label, null, Block(box, 0, 0, 1, 1)) { MaxLength = 6 });
        // Typed before the field has focus, so it must not turn up later.
        Host.Input.Type("lost");
        Stroke((50, 20));

        Host.Input.Type("ab😀");
        Host.Input.SetKey(Key.Backspace, down: true);
        // Backspace has removed the whole emoji, leaving "ab". The paste loses its line break and
        // adds "cde", which makes 5; the emoji takes two chars and would pass the limit of 6, so
        // it is left out whole rather than cut in half.
        Host.Options.Clipboard.Text = "c\r\nde😀";
        Host.Input.SetKey(Key.Control, down: true);
        Host.Input.SetKey(Key.V, down: true);
        Play(0.1f);

        Assert.Equal("abcde", field.Text);
    }

    private Button AddButton(string name, Image image)
    {
        var button = image.SceneObject.Add<Button>();
        button.Clicked += () => _clicks.Add(name);
        return button;
    }

    private ScrollView AddScrollView()
    {
        var window = Block(Canvas, 0, 0, 200, 200);
        var content = Child(window, new UIRect { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Handle = Anchor.Top });
        content.Size = new Vector2(200, 1000);
        return window.SceneObject.Add(new ScrollView { Content = content });
    }
}
