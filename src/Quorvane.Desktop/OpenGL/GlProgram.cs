/*
 * Finds out from the linked program which uniforms it reads, then sends just those for each batch.
 * The constructor gives each extra sampler a texture unit for good; Feed looks up the current
 * values and binds textures to those units. Unit 0 belongs to the main texture and is the active
 * unit whenever no extra texture is being bound.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.OpenGL;

/// <summary>One linked variant of a shader, which knows the values it reads.</summary>
internal sealed class GlProgram
{
    private const int MainUnit = 0;

    private readonly GL _gl;
    private readonly List<Input> _inputs = [];
    private readonly int _viewLocation;
    private readonly int _texelSizeLocation;
    /// <summary>
    /// The view last sent. Uniforms keep their values in the program, so an equal view need not be
    /// sent again; both sides start at zero.
    /// </summary>
    private Rect _view;

    public GlProgram(GL gl, uint handle)
    {
        _gl = gl;
        Handle = handle;
        _viewLocation = gl.GetUniformLocation(handle, "_View");
        _texelSizeLocation = gl.GetUniformLocation(handle, "_MainTex_TexelSize");

        // Sampler units can only be set on the program in use. The caller's program is not
        // restored.
        gl.UseProgram(handle);
        var lastUnit = MainUnit;
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            // These three are handled by Feed. _MainTex needs no unit assigned, since a sampler
            // starts at 0.
            if (name is "_View" or "_MainTex" or "_MainTex_TexelSize")
            {
                continue;
            }

            var location = gl.GetUniformLocation(handle, name);
            if (type == UniformType.Sampler2D)
            {
                // The first extra sampler gets unit 1, the next unit 2.
                gl.Uniform1(location, ++lastUnit);
            }

            _inputs.Add(new Input(name, location, type, lastUnit));
        }
    }

    public uint Handle { get; }

    /// <summary>Sends the batch's values and binds its textures. The program must be in use.</summary>
    public void Feed(in DrawState state, Rect view, GlTextures textures)
    {
        if (view != _view)
        {
            _view = view;
            _gl.Uniform4(_viewLocation, view.X, view.Y, view.Width, view.Height);
        }

        // The location is -1 in a shader that does not read it. A texture of 256 by 128 sends
        // (1/256, 1/128, 256, 128).
        if (_texelSizeLocation >= 0)
        {
            var (width, height) = (state.Texture.Width, state.Texture.Height);
            _gl.Uniform4(_texelSizeLocation, 1f / width, 1f / height, width, height);
        }

        foreach (var input in _inputs)
        {
            Send(input, state, textures);
        }

        textures.Bind(state.Texture);
    }

    private void Send(Input input, in DrawState state, GlTextures textures)
    {
        var (numbers, texture) = ShaderValues.Resolve(input.Id, state.Values, state.Material);
        switch (input.Type)
        {
            case UniformType.Sampler2D:
                _gl.ActiveTexture(TextureUnit.Texture0 + input.Unit);
                textures.Bind(texture);
                // Binding acts on the active unit, so without this the next texture bound
                // elsewhere would replace this one.
                _gl.ActiveTexture(TextureUnit.Texture0 + MainUnit);
                break;
            case UniformType.Float:
                _gl.Uniform1(input.Location, numbers.X);
                break;
            default:
                _gl.Uniform4(input.Location, numbers);
                break;
        }
    }

    private readonly record struct Input(ShaderId Id, int Location, UniformType Type, int Unit);
}
