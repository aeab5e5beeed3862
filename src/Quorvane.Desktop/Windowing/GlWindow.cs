/*
 * Opens SDL's video system, a hidden window and an OpenGL context, in that order, since each needs
 * the one before. If a step fails, the constructor undoes what was done and throws a
 * StartupException. Dispose releases the three in reverse, and Gl and Handle must not be used
 * after it.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Windowing;

/// <summary>A native window with a current OpenGL 3.3 context. It starts hidden.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Quorvane";
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* _context;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GlWindow()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"No display was found: {SDL_GetError()}");
        }

        // SDL reads these attributes when it creates the window and context, so they must be set
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        Handle = SDL_CreateWindow(Title, Display.Width, Display.Height, Flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            // Read before Dispose, whose own SDL calls could replace the message.
            var reason = SDL_GetError();
            Dispose();
            throw new StartupException($"OpenGL 3.3 is not available: {reason}");
        }

        // The new context is already current on this thread, so its functions can be looked up.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>
    /// Also runs from the constructor after a failure, when the context, and perhaps the window, is
    /// null.
    /// </summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
