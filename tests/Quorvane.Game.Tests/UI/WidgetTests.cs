/*
 * Tries the widgets that UIKit builds on the canvas of a blank game: buttons, numbers, texts,
 * labels, toggles and bars. The fixture makes a new game and kit for each test case and disposes
 * of the game afterwards. A test builds its widget, acts as the player or as the calling code,
 * lets frames pass, and checks the text, colour, size or events that result. Several tests hide a
 * widget midway, because what it shows on its return depends on what happened meanwhile.
 */
namespace Quorvane.Game.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.Blank();
    private readonly UIKit _ui = new(UIManager.Instance.Canvas.Rect);

    /// <summary>
    /// Rounded to whole frames, so that a test can stop exactly one frame before a second is up.
    /// </summary>
    private static readonly int FramesPerSecond = (int)Math.Round(1 / Host.FrameTime);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_held_button_repeats_faster_and_faster_until_input_is_blocked()
    {
        var button = _ui.Button("Confirm").Repeating();
        _game.Step();
        _game.Press(button.Rect.ScreenCenter);
        var (pressedAt, clicks) = (Clock.UnscaledTime, new List<float>());
        button.Clicked += () => clicks.Add(Clock.UnscaledTime - pressedAt);
        _game.Play(2);
        ApplicationManager.Instance.DisallowInput(InputType.UI);
        _game.Play(1);
        _game.Release();

        // The gaps shrink from 0.4 to 0.4, 0.36, 0.32 and 0.3 seconds. No click follows in the
        // last second, though the button is still held, because input is blocked.
        Assert.Equal([0.4f, 0.8f, 1.16f, 1.48f, 1.78f], clicks, (a, b) => MathF.Abs(a - b) < 0.04f);
    }

    [Fact]
    public void Enter_repeats_the_last_click_unless_input_is_blocked_or_a_popup_covers_the_button()
    {
        var (button, clicks) = (_ui.Button("Confirm"), 0);
        button.Clicked += () => clicks++;
        _game.Step();
        _game.Click(button);
        _game.Strike(Key.Enter);
        Assert.Equal(2, clicks);

        ApplicationManager.Instance.DisallowInput(InputType.UI);
        _game.Strike(Key.Enter);
        // Input is allowed again before the popup opens, so the popup alone has to hold back the
        // second Enter.
        ApplicationManager.Instance.AllowInput(InputType.UI);
        UIPopupMessage.Instance.OpenPopup("Wait");
        _game.Step();
        _game.Strike(Key.Enter);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_number_counts_in_green_upward_and_jumps_to_its_old_target_before_counting_down()
    {
        var number = _ui.Number(color: Palette.Gold);
        number.SetNumber(40);
        // The result gives the direction of the count: 1 for up, 0 for a target it already has, -1
        // for down.
        Assert.Equal(1, number.SetNumberAni(100));
        _game.Play(0.5);
        Assert.Equal(0, number.SetNumberAni(100));
        // Half of the way from 40 to 100 is 70, or 69 when rounded down. Asking for the same
        // target again has not set the count back.
        Assert.InRange(int.Parse(number.text), 69, 70);
        Assert.Equal(Color.Green, number.color);

        Assert.Equal(-1, number.SetNumberAni(20));
        // The count to 100 was unfinished, so the number first jumps to 100 and then starts down
        // towards 20 in another colour.
        Assert.Equal(("100", Color.Hex(0xFF6128)), (number.text, number.color));
        _game.Play(1.1);
        Assert.Equal(("20", Palette.Gold), (number.text, number.color));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_count_lands_on_its_target_on_the_frame_its_second_of_real_time_is_up(bool isPaused)
    {
        if (isPaused)
        {
            // Pausing must not hold up the count, which therefore has to run on real time.
            ApplicationManager.Instance.PauseGame();
            _game.Step();
        }

        var number = _ui.Number(color: Palette.Gold);
        number.SetNumber(40);
        number.SetNumberAni(100);
        // One frame short of a second the number is still tinted and below 100. The next frame
        // must bring both the target and the number's own colour.
        _game.Step(FramesPerSecond - 1);
        Assert.Equal(Color.Green, number.color);
        Assert.InRange(int.Parse(number.text), 98, 99);

        _game.Step();
        Assert.Equal(("100", Palette.Gold), (number.text, number.color));
    }

    [Fact]
    public void A_count_hidden_midway_keeps_its_number_and_tint()
    {
        var number = _ui.Number(color: Palette.Gold);
        number.SetNumberAni(100);
        _game.Play(0.5);
        var midway = (number.text, number.color);
        number.SceneObject.SetActive(false);
        _game.Play(1);
        number.SceneObject.SetActive(true);

        // Half a second of a count from 0 to 100 gives 50. The second spent hidden adds nothing to
        // it, and showing the number again does not restart the count.
        Assert.Equal(("50", Color.Green), midway);
        Assert.Equal(midway, (number.text, number.color));
    }

    [Fact]
    public void A_number_set_while_hidden_in_mid_count_comes_back_right_and_in_its_own_colour()
    {
        var number = _ui.Number(color: Palette.Gold);
        number.SetNumberAni(100);
        _game.Play(0.5);
        number.SceneObject.SetActive(false);
        // A hidden number cannot count, so it has to take 70 at once and drop the green of the
        // broken-off count.
        number.SetNumberAni(70);
        number.SceneObject.SetActive(true);

        Assert.Equal(("70", Palette.Gold), (number.text, number.color));
    }

    [Fact]
    public void A_new_format_shows_the_stored_number_again()
    {
        var number = _ui.Number(format: "");
        number.SetNumber(3.5f);
        // No number is passed here, so the text can only be right if 3.5 was stored and is
        // formatted anew.
        number.SetFormat("x{0:0.00}");
        Assert.Equal("x3.50", number.text);
    }

    [Fact]
    public void A_text_follows_the_language_also_when_that_changes_while_it_is_hidden()
    {
        var (shown, hidden) = (_ui.Text("Cancel"), _ui.Text("Close").Hidden());
        Localization.Instance.ChangeLanguage(Language.ChineseTraditional);
        // The language changed while this text was inactive, so it has to catch up when it is
        // shown.
        hidden.SceneObject.SetActive(true);

        Assert.Equal(("取消", "關閉"), (shown.Label.Text, hidden.Label.Text));
        Assert.Equal(WritingSystem.TraditionalChinese, Typography.WritingSystem);
    }

    [Fact]
    public void Clicking_a_copyable_label_copies_it_without_its_tags()
    {
        var label = _ui.Label("ID <b>AB12</b>");
        label.SceneObject.Add<UITextCopy>();
        _game.Click(label);

        Assert.Equal("ID AB12", _game.Host.Options.Clipboard.Text);
        Assert.Contains(Localization.Instance.GetData("ClipboardCopy"), _game.Texts);
    }

    [Fact]
    public void A_toggle_reports_only_what_the_player_does()
    {
        var (toggle, changes) = (_ui.Toggle(), new List<bool>());
        toggle.Changed += changes.Add;
        toggle.IsOn = true;
        _game.Click(toggle);

        // Setting IsOn from code raises no event. The click then turns the toggle off, which gives
        // the one false.
        Assert.Equal([false], changes);
    }

    [Fact]
    public void A_sliced_fill_is_as_long_as_its_amount()
    {
        _ui.ImageBar(BarTone.Red, out var fill).Width(208);
        fill.FillAmount = 0.25f;
        _game.Step();
        // A quarter of 208 would be 52. The expected 50 is a quarter of 200, so a full fill is 8
        // shorter than the bar.
        Assert.Equal(50, fill.Rect.Width, tolerance: 0.01f);
    }
}
