namespace Quorvane.Engine.Rendering;

/// <summary>What quads must have in common to be drawn by one call.</summary>
/// <param name="Material">Null for the standard shader, whose values are already in the vertices.</param>
/// <param name="Clip">In the world.</param>
public readonly record struct DrawState(Texture Texture, Material? Material, ShaderValues? Values, Rect? Clip);

/// <summary>A run of quads in a <see cref="DrawList"/> that one draw call covers.</summary>
public record struct DrawBatch(DrawState State, int FirstQuad, int QuadCount);
