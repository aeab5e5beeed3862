/*
 * Carries out the engine's drawing commands in OpenGL. Nearly all of them go through Bind, which
 * selects the framebuffer and viewport of a surface and returns its pixels for clearing, clipping
 * or copying. Textures, programs and the quad buffer are kept by three helpers that share the same
 * context. ScreenFramebuffer and ScreenArea decide where the screen is, so they must be set before
 * a frame begins. Blending and scissor are context state that outlasts a call, so each fill and
 * each batch sets what it needs.
 */
using Silk.NET.OpenGL;
using Shader = Quorvane.Engine.Rendering.Shader;
using Texture = Quorvane.Engine.Content.Texture;

namespace Quorvane.Desktop.OpenGL;

/// <summary>Draws with OpenGL 3.3. Everything it makes goes with its context.</summary>
public sealed class GlDevice : IGraphicsDevice
{
    private readonly GL _gl;
    private readonly GlTextures _textures;
    private readonly GlShaders _shaders;
    private readonly GlQuads _quads;
    /// <summary>
    /// One framebuffer serves all render targets; Bind attaches the wanted ones each time.
    /// </summary>
    private readonly uint _targetFramebuffer;

    public GlDevice(GL gl, IAssetSource content)
    {
        _gl = gl;
        _textures = new GlTextures(gl);
        _shaders = new GlShaders(gl, content);
        _quads = new GlQuads(gl);
        _targetFramebuffer = gl.GenFramebuffer();
    }

    /// <summary>The framebuffer that stands for the screen: 0 is the window's.</summary>
    public uint ScreenFramebuffer { get; set; }

    /// <summary>The pixels of that framebuffer which show the game; the rest are bars.</summary>
    public Rect ScreenArea { get; set; }

    public Vector2 ScreenSize => ScreenArea.Size;

    /// <summary>How many textures and targets hold memory now.</summary>
    public int TextureCount => _textures.Count;

    /// <inheritdoc cref="GlTextures.Uploaded"/>
    public IReadOnlyList<string> Uploaded => _textures.Uploaded;

    /// <inheritdoc cref="GlTextures.UploadTime"/>
    public TimeSpan UploadTime => _textures.UploadTime;

    public void ClearUploads() => _textures.ClearUploads();

    public void BeginFrame()
    {
        _textures.BeginFrame();
        Bind(Surface.Screen);
        // With no clip the whole framebuffer turns black, the bars around ScreenArea included.
        Fill(Color.Black, clip: null);
    }

    /// <summary>
    /// A clear ignores the viewport, so the pixels from Bind are passed on as a scissor to keep the
    /// rest of the framebuffer.
    /// </summary>
    public void Clear(Surface surface, Color color) => Fill(color, Bind(surface));

    public void Draw(Surface surface, DrawList list) => Draw(surface, list, pass: 0, overwrite: false);

    public void Overwrite(Surface surface, DrawList list, int pass) => Draw(surface, list, pass, overwrite: true);

    public void Capture(Surface surface, RenderTarget into)
    {
        // The copy reads from the bound framebuffer and writes to the bound texture, so both are
        // bound first. It starts at the surface's lower left corner, but its size is that of the
        // target.
        var pixels = Bind(surface);
        _textures.Bind(into);
        _gl.CopyTexSubImage2D(
            TextureTarget.Texture2D, 0, 0, 0, (int)pixels.X, (int)pixels.Y, (uint)into.Width, (uint)into.Height);
    }

    public void Load(Texture texture) => _textures.Bind(texture);

    public void Free(Texture texture) => _textures.Free(texture);

    /// <summary>Reads back the screen or a target.</summary>
    public Picture Read(RenderTarget? target = null)
    {
        var area = Bind(new Surface(target, null, Rect.Unit));
        var picture = new Picture((int)area.Width, (int)area.Height);
        // OpenGL delivers the bottom row first, and the bytes are left in that order.
        _gl.ReadPixels(
            (int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, picture.Bytes.AsSpan());
        return picture;
    }

    /// <summary>
    /// Maps a clip from view units to framebuffer pixels. With a view of 200 by 100 at the origin
    /// and a viewport of 400 by 200 at (100, 0), a clip from (10, 10) to (60, 30) becomes (120, 20)
    /// to (220, 60). Corners are rounded rather than sizes, so clips that share an edge still meet
    /// without a gap.
    /// </summary>
    private static Rect ClipPixels(Rect clip, Rect view, Rect viewport)
    {
        var scale = viewport.Size / view.Size;
        return Rect.FromCorners(
            Vector2.Round(viewport.Min + (clip.Min - view.Min) * scale),
            Vector2.Round(viewport.Min + (clip.Max - view.Min) * scale));
    }

    private void Draw(Surface surface, DrawList list, int pass, bool overwrite)
    {
        if (list.Batches.IsEmpty)
        {
            return;
        }

        var viewport = Bind(surface);
        // All vertices go up once; the batches then only name ranges of quads in them.
        _quads.Upload(list.Vertices);
        foreach (var (state, firstQuad, quadCount) in list.Batches)
        {
            var program = ProgramFor(state.Material, list.Replacement, pass);
            // Uniforms go to the program in use, so this must come before Feed. It is also needed
            // after a new variant is built, which leaves that one in use.
            _gl.UseProgram(program.Handle);
            program.Feed(state, list.View, _textures);
            // Overwriting outranks the material's blend, and a replacement shader ignores it. Null
            // means ordinary blending.
            SetBlend(overwrite ? Blend.Replace : list.Replacement is null ? state.Material?.Blend : null);
            SetScissor(state.Clip is { } clip ? ClipPixels(clip, list.View, viewport) : null);
            _quads.Draw(firstQuad, quadCount);
        }
    }

    /// <summary>
    /// A replacement takes the place of every material in the list and is fetched without keywords,
    /// so the material's variants do not apply to it.
    /// </summary>
    private GlProgram ProgramFor(Material? material, Shader? replacement, int pass) =>
        replacement is not null || material is null
            ? _shaders.Get(replacement ?? Shader.Standard, pass, "")
            : _shaders.Get(material.Shader, pass, material.Keywords);

    /// <summary>Directs drawing to the surface and gives its pixels.</summary>
    private Rect Bind(Surface surface)
    {
        var pixels = surface.Pixels(ScreenSize);
        if (surface.Target is null)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, ScreenFramebuffer);
            // The surface's pixels are counted from the corner of the game's area, so they are
            // moved past the bars.
            pixels = new Rect(pixels.Min + ScreenArea.Min, pixels.Size);
        }
        else
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _targetFramebuffer);
            Attach(FramebufferAttachment.ColorAttachment0, surface.Target);
            // Without a second target this attaches 0, which removes the one that an earlier
            // surface may have left.
            Attach(FramebufferAttachment.ColorAttachment1, surface.SecondTarget);
            ReadOnlySpan<GLEnum> outputs = [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1];
            // The list of outputs is stored in the shared framebuffer, so it is set anew with each
            // target.
            _gl.DrawBuffers(surface.SecondTarget is null ? outputs[..1] : outputs);
        }

        _gl.Viewport((int)pixels.X, (int)pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
        return pixels;
    }

    private void Attach(FramebufferAttachment attachment, RenderTarget? target) =>
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D,
            target is null ? 0 : _textures.HandleOf(target), 0);

    private void Fill(Color color, Rect? clip)
    {
        SetScissor(clip);
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void SetScissor(Rect? pixels)
    {
        if (pixels is not { } area)
        {
            _gl.Disable(EnableCap.ScissorTest);
            return;
        }

        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
    }

    private void SetBlend(Blend? blend)
    {
        if (blend == Blend.Replace)
        {
            _gl.Disable(EnableCap.Blend);
            return;
        }

        // Light gives destination × (1 + source), so 0.5 over 0.4 becomes 0.6. Additive gives the
        // plain sum. Anything else, null included, adds the source to what its alpha leaves of the
        // destination, which expects premultiplied colours.
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(
            blend == Blend.Light ? BlendingFactor.DstColor : BlendingFactor.One,
            blend is Blend.Light or Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }
}
