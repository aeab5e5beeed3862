/*
 * Draws a fixed load of blended quads straight through OpenGL. The constructor builds the program,
 * the texture and the vertex array once; each Draw repeats the same call with them and blocks
 * until the GPU has finished, so that a caller can time it. The game's context must be current for
 * both. Draw restores only the vertex array: framebuffer, viewport, blending, program and texture
 * stay as it set them.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Tools.Bench;

/// <summary>
/// OpenGL with nothing of ours around it: four full-screen layers and 1,000 sprites of 64 px, blended from one small
/// texture in one call. It borrows the game's context and gives back what the game binds only once.
/// </summary>
internal sealed class BareFill
{
    private const int Layers = 4;
    private const int Sprites = 1000;
    private const int SpriteSize = 64;

    /// <summary>
    /// Corners run from 0 to 1 but clip space from -1 to 1, so x = 0.25 becomes -0.5. The zw half
    /// carries the texture coordinates.
    /// </summary>
    private const string VertexStage = """
        #version 330 core
        layout(location = 0) in vec4 corner;
        out vec2 uv;
        void main() { uv = corner.zw; gl_Position = vec4(corner.xy * 2.0 - 1.0, 0.0, 1.0); }
        """;

    private const string FragmentStage = """
        #version 330 core
        in vec2 uv;
        out vec4 result;
        uniform sampler2D picture;
        void main() { result = texture(picture, uv); }
        """;

    private static readonly Vector2[] _triangles = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _program;
    private readonly uint _texture;
    private readonly uint _quads;

    public BareFill(GL gl, uint framebuffer)
    {
        (_gl, _framebuffer) = (gl, framebuffer);
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexStage);
        Attach(ShaderType.FragmentShader, FragmentStage);
        gl.LinkProgram(_program);
        _texture = MakeTexture();
        _quads = MakeQuads();
    }

    /// <summary>Draws, and waits until every pixel is done.</summary>
    public void Draw()
    {
        var gamesQuads = (uint)_gl.GetInteger(GetPName.VertexArrayBinding);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        // The scissor test cuts both the clear and the draw, so a box left by the game would
        // reduce the pixels filled.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.UseProgram(_program);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.BindVertexArray(_quads);
        // 1,004 quads of 6 vertices make 6,024 in one call, the layers first and the sprites over
        // them.
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)((Layers + Sprites) * _triangles.Length));
        _gl.Finish();
        _gl.BindVertexArray(gamesQuads);
        if (_gl.GetError() is not GLEnum.NoError and var error)
        {
            throw new InvalidOperationException($"OpenGL reports {error}, so its time would measure nothing.");
        }
    }

    /// <summary>
    /// Compile status is not read here: a broken stage fails the link, UseProgram then raises an
    /// error, and Draw throws.
    /// </summary>
    private void Attach(ShaderType type, string source)
    {
        var stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, source);
        _gl.CompileShader(stage);
        _gl.AttachShader(_program, stage);
    }

    private uint MakeTexture()
    {
        var pixels = new byte[SpriteSize * SpriteSize * 4];
        new Random(1).NextBytes(pixels);
        var texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, SpriteSize, SpriteSize, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // The default filter expects mipmaps, and with level 0 alone the texture would count as
        // incomplete.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    private uint MakeQuads()
    {
        var random = new Random(1);
        // Sizes are shares of the screen: 64 px of 1,280 is 0.05. Positions are scaled by what
        // remains, here 0.95, so that no sprite crosses an edge.
        var size = new Vector2(SpriteSize) / Display.Size;
        var sprites = Enumerable.Range(0, Sprites)
            .Select(_ => new Rect(new Vector2(random.NextSingle(), random.NextSingle()) * (Vector2.One - size), size));
        Vector4[] corners =
        [
            .. Enumerable.Repeat(Rect.Unit, Layers).Concat(sprites).SelectMany(
                _ => _triangles, (quad, uv) => new Vector4(quad.Min + uv * quad.Size, uv.X, uv.Y)),
        ];

        var gamesQuads = (uint)_gl.GetInteger(GetPName.VertexArrayBinding);
        var gamesBuffer = (uint)_gl.GetInteger(GetPName.ArrayBufferBinding);
        var quads = _gl.GenVertexArray();
        _gl.BindVertexArray(quads);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _gl.GenBuffer());
        _gl.BufferData<Vector4>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        _gl.EnableVertexAttribArray(0);
        // The vertex array remembers the buffer from this call, so the game's buffer can be bound
        // again straight after. Stride 0 means tightly packed.
        _gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, 0, 0);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, gamesBuffer);
        _gl.BindVertexArray(gamesQuads);
        return quads;
    }
}
