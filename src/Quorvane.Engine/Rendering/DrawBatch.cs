namespace Quorvane.Engine.Rendering;

/// <summary>A run of quads in a <see cref="DrawList"/> that one draw call covers.</summary>
/// <param name="Material">Null for the standard shader, whose values are already in the vertices.</param>
/// <param name="Clip">In the world.</param>
public record struct DrawBatch(
    Texture Texture, Material? Material, ShaderValues? Values, Rect? Clip, int FirstQuad, int QuadCount);
