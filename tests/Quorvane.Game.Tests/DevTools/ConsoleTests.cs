/*
 * Checks the in-game developer console: opening it by key or mouse gesture, typing, echo and
 * answer, scrolling and history. The constructor adds a console to a blank game, and the tests
 * then feed it key, character and mouse input through the host. Keys and characters are separate
 * inputs, so a typed line needs both the text and the Enter key. The log and the command
 * repository are shared instances, whereas the history test works on a CommandList of its own.
 */
using Quorvane.Game.DevTools.DevConsole;

namespace Quorvane.Game.Tests.DevTools;

public sealed class ConsoleTests : IDisposable
{
    private readonly TestGame _game = TestGame.Blank();
    private readonly ConsoleGUI _console;

    public ConsoleTests()
    {
        // The scene stays inactive until the console has been added, so that activation finds it
        // complete.
        var scene = new SceneObject("Scene", active: false);
        _console = scene.AddConsole();
        scene.SetActive(true);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_key_opens_it_without_being_typed_and_each_line_is_echoed_and_answered()
    {
        // Commands are found whatever their case. The arguments are split at single blanks, so the
        // two blanks in "Gems  5" leave an empty word between the bars of the answer.
        ConsoleCommandsRepository.Instance.Repository["give"] = (words => string.Join('|', words), "Gives things.");
        _game.Host.Input.SetKey(Key.BackQuote, down: true);
        // The character arrives together with the key, as on a real keyboard. Were it to reach the
        // field, the first echoed line would start with it.
        _game.Host.Input.Type("`");
        _game.Step(2);
        Assert.False(ApplicationManager.Instance.IsAllowInput(InputType.Game));

        Enter("GIVE Gems  5");
        _game.Type("dance");
        _game.Click("Enter");
        Enter("");

        Assert.Equal(
            "> GIVE Gems  5\nGems||5\n> dance\nCommand not found\n> \nCommand not found\n", ConsoleLog.Instance.log);
        Assert.Contains(ConsoleLog.Instance.log, _game.Texts);

        // Going back reaches "dance" at once, so the empty line entered last was not put in the
        // history.
        _game.Strike(Key.Up);
        Assert.Equal("dance", _console.input);
        _game.Click("prev");
        _game.Type(new string('x', 200));
        // The recalled line has 12 characters and the field holds 100, so 88 of the 200 typed ones
        // fit.
        Assert.Equal("GIVE Gems  5".PadRight(100, 'x'), _console.input);

        _game.Click("close");
        _game.Step();
        Assert.Equal("", _console.input);
        Assert.DoesNotContain("Console", _game.Texts);
        // Closing must hand the input back to the game; a gate left shut would keep the hero from
        // moving.
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
    }

    [Fact]
    public void A_long_log_jumps_to_its_end_after_a_line_and_stays_where_the_wheel_leaves_it()
    {
        _game.Strike(Key.BackQuote);
        Enumerable.Repeat("again", 20).ToList().ForEach(Enter);
        var view = World.Find<ScrollView>()!;
        Assert.Equal(1, view.NormalizedPosition, 0.001);

        _game.Scroll(view, 3);
        Assert.InRange(view.NormalizedPosition, 0.1f, 0.9f);

        Enter("more");
        Assert.Equal(1, view.NormalizedPosition, 0.001);
    }

    [Fact]
    public void A_line_too_long_for_its_well_scrolls_only_as_far_as_the_caret_needs()
    {
        var line = string.Concat(Enumerable.Range(0, 12).Select(word => $"word{word} "));
        _game.Strike(Key.BackQuote);
        _game.Step(2);
        _game.Type(line);
        var field = World.FindAll<TextField>().Single(field => field.Text == line);
        var view = field.SceneObject.GetInChildren<ClipMask>()!.Rect.WorldArea;
        var (text, caret) = (Find(line), Find("|"));
        // The start of the line is pushed out to the left while the caret at its end stays
        // visible.
        Assert.True(text.Min.X < view.Min.X && view.Contains(caret.Center));

        // Back to the start it scrolls; along the first words, which are in view by then, it stays still.
        _game.Strike(Key.Home);
        Assert.Equal(view.Min.X, Find(line).Min.X, 0.01);
        // Twelve steps cross "word0 word1 ", which has 12 characters.
        Enumerable.Range(0, 12).ToList().ForEach(_ => _game.Strike(Key.Right));
        Assert.Equal((view.Min.X, 12), (Find(line).Min.X, field.CaretIndex));
        Assert.True(view.Contains(Find("|").Center));

        Rect Find(string shown) => field.SceneObject.GetAllInChildren<Label>().Single(l => l.Text == shown).Rect.WorldArea;
    }

    [Fact]
    public void The_history_wraps_skips_repeats_and_keeps_twenty_lines()
    {
        var history = new CommandList();
        Assert.Equal("", history.PrevCmd() + history.NextCmd());

        // The repeated "c" is stored once, so going back gives c, b, a and then wraps round to c.
        Array.ForEach(["a", "b", "c", "c"], history.Add);
        Assert.Equal("cbac", string.Concat(Enumerable.Range(0, 4).Select(_ => history.PrevCmd())));

        // Three lines and 18 more make 21, so "a" is dropped. Adding puts the position at the end
        // again, and the next line from there is the oldest one left, "b".
        Enumerable.Range(0, 18).ToList().ForEach(number => history.Add($"{number}"));
        Assert.Equal("b", history.NextCmd());
    }

    /// <summary>
    /// The refused cases are a missing right button, a radius of 50, an arc of 220 degrees that
    /// does not close, and 150 degrees there and back, which ends where it began without going
    /// round.
    /// </summary>
    [Theory]
    [InlineData(true, 120, 360, 0, true)]
    [InlineData(false, 120, 360, 0, false)]
    [InlineData(true, 50, 360, 0, false)]
    [InlineData(true, 120, 220, 0, false)]
    [InlineData(true, 120, 150, 150, false)]
    public void Only_a_large_closed_circle_with_both_buttons_opens_it(
        bool isRightHeld, float radius, int degrees, int degreesBack, bool opens)
    {
        _game.Host.Input.SetButton(MouseButton.Right, isRightHeld);
        _game.Step();
        _game.Press(OnCircle(0));
        for (var angle = 0; angle <= degrees + degreesBack; angle += 10)
        {
            // Past the turning point the angle is mirrored: with 150 degrees, step 160 is drawn at
            // 140.
            _game.MoveMouse(OnCircle(angle <= degrees ? angle : 2 * degrees - angle));
        }

        Assert.Equal(opens, _console.Enabled);

        Vector2 OnCircle(int angle) => Display.Size / 2 + Angles.Direction(angle) * radius;
    }

    // The last character and the key may well arrive in one frame.
    private void Enter(string line)
    {
        _game.Host.Input.Type(line);
        _game.Strike(Key.Enter);
    }
}
