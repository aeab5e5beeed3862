using System.Runtime.CompilerServices;
using Quorvane.Desktop.Services;
using Quorvane.Desktop.Startup;
using Quorvane.Desktop.Windowing;
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Windowed;

/// <summary>
/// The game in its real window, played by a script through xdotool. The script's thread takes turns with the window's,
/// so it may look at anything. It waits for the game to see each input, and its patience is counted in frames, so
/// a slow machine makes it slow and nothing else.
/// </summary>
public sealed class WindowedGame : IControls, IDisposable
{
    /// <summary>Starts the line that says why the script or the game went wrong.</summary>
    public const string Failure = "FAILED:";

    private const float PointerTolerance = 4;
    private const int GlideSteps = 3;

    private readonly SemaphoreSlim _scriptsTurn = new(0);
    private readonly SemaphoreSlim _windowsTurn = new(0);
    private readonly LoggedProblems _problems = new(LogLevel.Warning);
    private readonly Lazy<Xdotool> _xdotool = new(() => new Xdotool(Environment.GetEnvironmentVariable("DISPLAY")));
    private bool _hasFailed;

    /// <summary>Launches the game, closes its window after the script, and gives the exit code.</summary>
    public static int Run(string dataFolder, SceneType firstScene, Action<WindowedGame> script)
    {
        using var game = new WindowedGame();
        var exitCode = DesktopHost.Run(dataFolder, folder =>
        {
            Log.Written += game._problems.Keep;
            GameLauncher.Launch(DesktopPlatform.Create(folder), EnumNames.Name(firstScene));
            Host.Current.Drawing += game.GiveScriptItsTurn;
            new Thread(() => game.Follow(script)) { IsBackground = true }.Start();
        });
        return game._hasFailed ? 1 : exitCode;
    }

    public void Step()
    {
        _windowsTurn.Release();
        _scriptsTurn.Wait();
        _problems.ThrowFirst();
    }

    public void Play(double seconds)
    {
        for (double left = seconds; left > 0; left -= Clock.UnscaledDelta)
        {
            Step();
        }
    }

    public void PlayUntil(
        Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var lastFrame = Clock.Frame + seconds / Host.FrameTime;
        while (!condition())
        {
            if (Clock.Frame > lastFrame)
            {
                throw new TimeoutException($"After {seconds} s in {SceneLoader.CurrentName}, still not {what}");
            }

            Step();
        }
    }

    public void MoveMouse(Vector2 point)
    {
        Send(_xdotool.Value.MoveTo(new Vector2(point.X, Display.Height - point.Y) / Display.Size));
        PlayUntil(() => Vector2.Distance(Mouse.Position, point) < PointerTolerance);
    }

    public void Glide(Vector2 to)
    {
        var from = Mouse.Position;
        for (var step = 1; step <= GlideSteps; step++)
        {
            MoveMouse(Vector2.Lerp(from, to, (float)step / GlideSteps));
        }

        // A physics step has to see where the pointer came to rest.
        Play(2 * Clock.PhysicsDelta);
    }

    public void Press(Vector2 point)
    {
        MoveMouse(point);
        Send("mousedown 1");
        PlayUntil(() => Mouse.IsHeld);
    }

    public void Release()
    {
        Send("mouseup 1");
        PlayUntil(() => !Mouse.IsHeld);
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Scroll(UIElement element, float notches)
    {
        MoveMouse(element.Rect.ScreenCenter);
        Send($"click --repeat {(int)Math.Abs(notches)} --delay 1 {(notches > 0 ? 4 : 5)}");
        PlayUntil(() => Mouse.Wheel != 0);
        Play(0.5);
    }

    public void Strike(Key key)
    {
        Send($"key {key}");
        PlayUntil(() => Keyboard.WasPressed(key));
    }

    public void Dispose()
    {
        _scriptsTurn.Dispose();
        _windowsTurn.Dispose();
    }

    private void Send(string commands) => _xdotool.Value.Run(commands);

    private void GiveScriptItsTurn()
    {
        _scriptsTurn.Release();
        _windowsTurn.Wait();
    }

    private void Follow(Action<WindowedGame> script)
    {
        _scriptsTurn.Wait();
        try
        {
            script(this);
        }
        catch (Exception failure)
        {
            _hasFailed = true;
            Console.WriteLine($"{Failure} {failure.ToString().ReplaceLineEndings(" | ")}");
        }

        Host.Current.Drawing -= GiveScriptItsTurn;
        GameWindow.RequestClose();
        _windowsTurn.Release();
    }
}
