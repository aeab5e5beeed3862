using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Quorvane.Desktop.Content;
using Quorvane.Desktop.OpenGL;
using Quorvane.Game.Scenes;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Windowing;

/// <summary>The window that the game is played in: it feeds a host input and time, and shows its frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.92f;
    private const int TallestStart = 1280;
    private const int SmallestShare = 3;

    // A picture that comes this late is a hitch that the player sees, and the log says what it was spent on.
    private static readonly TimeSpan _hitch = TimeSpan.FromMilliseconds(100);

    private readonly GlWindow _window;
    private readonly GlDevice _device;
    private bool _isClosing;
    private bool _isMinimised;
    private bool _isCatchingUp;
    private long _drawTicks;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Looking for a compositor that is not there makes its library complain on the console.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        _window = new GlWindow();
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            _window.Dispose();
            throw new StartupException("No display was found.");
        }

        _device = new GlDevice(_window.Gl, BuiltContent.Installed);
        SDL_GL_SetSwapInterval(0);
        FitToMonitor();
    }

    /// <summary>Raised with true when the window is minimised and with false when it is restored.</summary>
    public event Action<bool>? MinimisedChanged;

    private Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window.Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Closes the window as the player would. Safe from any thread.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Plays until the window is closed or the process is asked to end.</summary>
    public void Run(Host host)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseInstead);
        Graphics.Device = _device;
        host.Drawing += Present;
        WindowIcon.Set(_window.Handle, Assets.Sprite("Units", "HeroKnight"));
        SDL_ShowWindow(_window.Handle);

        var pacer = new FramePacer();
        while (!_isClosing)
        {
            var seconds = pacer.WaitForFrame();
            if (HandleEvents(host))
            {
                // The time away must pass before the game sets its clock anew, or it would count twice.
                seconds += pacer.WaitForFrame();
            }

            var (started, compiling) = (Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime(currentThread: true));
            var frames = FramePacer.FramesIn(seconds);
            for (var frame = 1; frame <= frames; frame++)
            {
                _isCatchingUp = frame < frames;
                host.Step(seconds / frames);
            }

            ReportHitch(started, compiling);

            SetTyping(TextField.Focused is not null);
        }

        host.Drawing -= Present;
    }

    public void Dispose() => _window.Dispose();

    private static void CloseInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        RequestClose();
    }

    private void FitToMonitor()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(_window.Handle), &room)
            ? Math.Min((int)(room.h * ShareOfMonitor), TallestStart)
            : Display.Height;
        SDL_SetWindowSize(_window.Handle, height * Display.Width / Display.Height, height);
        SDL_SetWindowMinimumSize(_window.Handle, Display.Width / SmallestShare, Display.Height / SmallestShare);
        SDL_SetWindowPosition(_window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    /// <summary>While the window is minimised this sleeps until it is restored or closed.</summary>
    /// <returns>Whether it has slept.</returns>
    private bool HandleEvents(Host host)
    {
        SDL_Event message;
        var hasSlept = false;
        while (!_isClosing && (_isMinimised ? SDL_WaitEvent(&message) : SDL_PollEvent(&message)))
        {
            hasSlept |= _isMinimised;
            switch (message.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(host, true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(host, false);
                    break;
                default:
                    WindowInput.Forward(message, Size, host.Input);
                    break;
            }
        }

        return hasSlept;
    }

    private void SetMinimised(Host host, bool isMinimised)
    {
        if (_isMinimised != isMinimised)
        {
            _isMinimised = isMinimised;
            host.SetSuspended(isMinimised);
            MinimisedChanged?.Invoke(isMinimised);
        }
    }

    // Only while a field wants text: an input method that is left on takes Space and the letter keys for itself.
    private void SetTyping(bool isTyping)
    {
        if (SDL_TextInputActive(_window.Handle) != isTyping)
        {
            _ = isTyping ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
        }
    }

    private void Present()
    {
        if (_isCatchingUp)
        {
            return;
        }

        int width, height;
        SDL_GetWindowSizeInPixels(_window.Handle, &width, &height);
        _device.ScreenArea = Letterbox.Fit(new Vector2(width, height));
        var started = Stopwatch.GetTimestamp();
        Graphics.DrawFrame();
        SDL_GL_SwapWindow(_window.Handle);
        _drawTicks = Stopwatch.GetTimestamp() - started;
    }

    private void ReportHitch(long started, TimeSpan compiling)
    {
        var took = Stopwatch.GetElapsedTime(started);
        if (took >= _hitch)
        {
            var drawing = Stopwatch.GetElapsedTime(0, _drawTicks);
            var scene = SceneManager.HasInstance ? SceneManager.Instance.CurrentScene?.GetType().Name : null;
            compiling = JitInfo.GetCompilationTime(currentThread: true) - compiling;
            var pictures = string.Join(", ", _device.Uploaded);
            Log.Info($"A frame took {took.TotalMilliseconds:0} ms in {scene ?? "the start"}: "
                + $"{drawing.TotalMilliseconds:0} ms drawing, {compiling.TotalMilliseconds:0} ms compiling, "
                + $"{_device.UploadTime.TotalMilliseconds:0} ms decoding pictures ({pictures}).");
        }

        _device.ClearUploads();
        _drawTicks = 0;
    }
}
