using Quorvane.Desktop.Content;
using Quorvane.Desktop.OpenGL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Windowing;

/// <summary>
/// Real OpenGL with nothing shown, for tests, screenshots and benchmarks. Use it on the thread that made it.
/// </summary>
public sealed class OffscreenDisplay : IDisposable
{
    private readonly GlWindow _window = OpenWindow();
    private readonly uint _pixels;

    public OffscreenDisplay(int width = 540, int height = 960)
    {
        Device = new GlDevice(Gl, BuiltContent.Installed) { ScreenFramebuffer = Gl.GenFramebuffer() };
        _pixels = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _pixels);
        Resize(width, height);
    }

    public GlDevice Device { get; }

    public GL Gl => _window.Gl;

    public void Resize(int width, int height)
    {
        Gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Device.ScreenFramebuffer);
        Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer,
            _pixels);
        Device.ScreenArea = new Rect(0, 0, width, height);
    }

    /// <summary>Draws the running game as it stands and waits until every pixel is done.</summary>
    public void Draw()
    {
        Graphics.Device = Device;
        Graphics.DrawFrame();
        Gl.Finish();
    }

    /// <summary>Draws the running game as it stands and reads it back.</summary>
    public Picture Capture()
    {
        Draw();
        return Device.Read();
    }

    public void Dispose()
    {
        Graphics.Device = null;
        _window.Dispose();
    }

    // The driver that needs no display is not on every system; elsewhere a window that stays hidden will do.
    private static GlWindow OpenWindow()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        try
        {
            return new GlWindow();
        }
        catch (StartupException)
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            return new GlWindow();
        }
    }
}
