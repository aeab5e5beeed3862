/*
 * Builds shader programs from source text in the content and keeps them by name, pass and
 * keywords. Get answers from that table or calls Link, which puts the source together, compiles
 * both stages and links them. Failures at any of these steps arrive as InvalidDataException, which
 * Get turns into the standard shader.
 */
using Silk.NET.OpenGL;
using Shader = Quorvane.Engine.Rendering.Shader;

namespace Quorvane.Desktop.OpenGL;

/// <summary>Compiles each variant of each shader once.</summary>
internal sealed class GlShaders(GL gl, IAssetSource content)
{
    private const string Version = "#version 330 core\n";

    private readonly Dictionary<(string Name, int Pass, string Keywords), GlProgram> _programs = [];

    /// <summary>A shader that cannot be compiled is logged once and drawn as the standard one.</summary>
    public GlProgram Get(Shader shader, int pass, string keywords)
    {
        var variant = (shader.Name, pass, keywords);
        if (_programs.TryGetValue(variant, out var program))
        {
            return program;
        }

        try
        {
            program = Link(shader.Name, pass, keywords);
        }
        catch (InvalidDataException exception) when (shader != Shader.Standard)
        {
            Log.Exception(exception);
            // The standard shader is excluded from this catch, so its own failure reaches the
            // caller instead of recursing.
            program = Get(Shader.Standard, 0, "");
        }

        // A fallback is stored under the variant that failed, so it is neither compiled nor logged
        // again.
        return _programs[variant] = program;
    }

    private GlProgram Link(string name, int pass, string keywords)
    {
        // Keywords "A B" in pass 1 give the lines #define A, #define B and #define PASS 1.
        var defines = keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Append($"PASS {pass}");
        var header = string.Concat(defines.Select(define => $"#define {define}\n"));
        // The #line directive makes compiler messages count from the top of the .frag file, not
        // from the defines.
        var fragment = $"{header}{Read("Prelude.glsl")}#line 1\n{Read($"{name}.frag")}";

        var handle = gl.CreateProgram();
        Attach(handle, ShaderType.VertexShader, "Shared.vert", Read("Shared.vert"));
        Attach(handle, ShaderType.FragmentShader, $"{name}.frag", fragment);
        gl.LinkProgram(handle);
        return gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0
            ? new GlProgram(gl, handle)
            : throw new InvalidDataException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    private void Attach(uint program, ShaderType type, string file, string source)
    {
        var stage = gl.CreateShader(type);
        // The version must precede everything else in the source, so it is added here and not in
        // the files.
        gl.ShaderSource(stage, Version + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidDataException($"{file} does not compile: {gl.GetShaderInfoLog(stage)}");
        }

        gl.AttachShader(program, stage);
        // An attached stage is only marked for deletion and lives as long as the program needs it.
        gl.DeleteShader(stage);
    }

    private string Read(string file) =>
        content.Load<string>($"Shaders/{file}") ?? throw new InvalidDataException($"There is no shader file {file}.");
}
