/*
 * Draws the console anew in each GUI pass and acts at once on the buttons and keys it finds
 * pressed. The typed text, the scroll position and a wish for focus live in fields between passes.
 * A submitted line is run by the ConsoleSubmitAction on the same object, which reads it from the
 * input field, and is then kept in the CommandList for recall. Enabling and disabling the
 * component opens and closes the window and calls the matching callback.
 */
using Quorvane.Engine.UI.Immediate;

namespace Quorvane.Game.DevTools.DevConsole;

/// <summary>The console's window: the log, the input line and a row of buttons. It shows while enabled.</summary>
public sealed class ConsoleGUI : Component, IGuiDrawer
{
    private const string InputName = "input";
    private const int MaxInputLength = 100;
    private const float ScreenShare = 0.7f;
    private const float FontShare = 0.05f;
    private const float InputLines = 1.7f;
    private const float ButtonShare = 0.125f;
    private const float ButtonFontShare = 0.3f;

    public string input = "";
    public Action? onShowConsole;
    public Action? onCloseConsole;

    private readonly CommandList _commandList = new();
    private ConsoleSubmitAction? _submitAction;
    private Rect _consoleRect;
    private float _fontSize;
    private float _scrollPos;
    private bool _focus;

    public void OnGui(Gui gui)
    {
        RenderWindow(gui, gui.Window("Console", _consoleRect, _fontSize));
        if (Button(gui, 0, "Enter"))
        {
            SubmitCommand();
        }

        if (Button(gui, 1, "prev") || Keyboard.WasStruck(Key.Up))
        {
            input = _commandList.PrevCmd();
        }

        if (Button(gui, 2, "next") || Keyboard.WasStruck(Key.Down))
        {
            input = _commandList.NextCmd();
        }

        Enabled = !Button(gui, 3, "close");
    }

    protected override void OnCreated()
    {
        // Looked up only once, so the action must be on the object before this component is added.
        // Without one, submitting merely clears the line.
        _submitAction = SceneObject.Get<ConsoleSubmitAction>();
        // The window's lower edge lies at 70% of the display's height: with a height of 1000 and a
        // safe area from 40, it is 660 high and the font size is 33.
        _consoleRect = Display.SafeArea with { Height = ScreenShare * Display.Height - Display.SafeArea.Y };
        _fontSize = MathF.Floor(FontShare * _consoleRect.Height);
    }

    protected override void OnEnabled()
    {
        // Focus can be set only through the Gui, so the wish waits for a later pass.
        _focus = true;
        ScrollToEnd();
        onShowConsole?.Invoke();
    }

    protected override void OnDisabled()
    {
        input = "";
        onCloseConsole?.Invoke();
    }

    private void RenderWindow(Gui gui, Rect inside)
    {
        // The input line takes 1.7 font sizes off the bottom, and the log gets the rest.
        var page = inside with { Height = inside.Height - _fontSize * InputLines };
        var line = inside with { Y = page.Y + page.Height, Height = inside.Height - page.Height };
        _scrollPos = gui.ScrollingLabel("log", page, _fontSize, ConsoleLog.Instance.log, _scrollPos);
        input = gui.TextField(InputName, line, _fontSize, input, MaxInputLength);
        if (Keyboard.WasPressed(Key.Enter) && gui.HasFocus(InputName))
        {
            SubmitCommand();
        }

        // The character of the key that opened the console arrives a frame after the key, and must not be typed.
        if (_focus && !Keyboard.WasPressed(Key.BackQuote))
        {
            gui.Focus(InputName);
            _focus = false;
        }
    }

    private bool Button(Gui gui, int place, string text)
    {
        // The buttons are squares an eighth of the window's width, set side by side below it. At a
        // width of 800 the side is 100 and the font size 30.
        var side = ButtonShare * _consoleRect.Width;
        var area = new Rect(_consoleRect.X + place * side, _consoleRect.Y + _consoleRect.Height, side, side);
        return gui.Button(text, area, MathF.Round(side * ButtonFontShare));
    }

    private void SubmitCommand()
    {
        if (_submitAction is not null)
        {
            // The action reads the input field itself, so the field is cleared only after this
            // call.
            _submitAction.Activate();
            if (input.Length > 0)
            {
                _commandList.Add(input);
            }

            ScrollToEnd();
        }

        (input, _focus) = ("", true);
    }

    /// <summary>
    /// Asks for a place beyond any text; the next pass overwrites it with what ScrollingLabel
    /// returns.
    /// </summary>
    private void ScrollToEnd() => _scrollPos = float.PositiveInfinity;
}
