/*
 * Holds the geometry of one draw list at a time. Upload must come before the Draw calls for that
 * list, as it replaces the vertices and makes sure there are enough indices. The vertex array and
 * both buffers are bound in the constructor and not again here, so other code must leave those
 * bindings alone.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.OpenGL;

/// <summary>The one vertex buffer, refilled for each list, and the indices that cut its quads into triangles.</summary>
internal sealed unsafe class GlQuads
{
    private const int CornersPerQuad = 4;
    private const int IndicesPerQuad = 6;

    // A software driver fills no pixel until it is flushed. This has its threads begin while the rest is prepared.
    private const int QuadsPerFlush = 1000;

    private readonly GL _gl;
    /// <summary>
    /// How many quads the index buffer covers. It only grows.
    /// </summary>
    private int _indexedQuads;
    private int _unflushedQuads;

    public GlQuads(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(0, nameof(Vertex.Position), floats: 2);
        Describe(1, nameof(Vertex.Uv0), floats: 4);
        Describe(2, nameof(Vertex.Uv1), floats: 4);
        Describe(3, nameof(Vertex.Color), floats: 4);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        _unflushedQuads = 0;
        if (vertices.Length / CornersPerQuad > _indexedQuads)
        {
            // Twice the need is made, so that slowly growing lists do not rebuild it each time:
            // 4000 vertices are 1000 quads and give indices for 2000.
            Index(2 * vertices.Length / CornersPerQuad);
        }
    }

    public void Draw(int firstQuad, int quadCount)
    {
        while (quadCount > 0)
        {
            // Cuts the range where a flush is due. With 400 quads unflushed, 2500 more are drawn
            // as 600, 1000 and 900, with a flush after the first two.
            var quads = Math.Min(quadCount, QuadsPerFlush - _unflushedQuads);
            // The indices are read from their start each time, and the base vertex moves them to
            // the first quad.
            _gl.DrawElementsBaseVertex(
                PrimitiveType.Triangles, (uint)(quads * IndicesPerQuad), DrawElementsType.UnsignedInt, null,
                firstQuad * CornersPerQuad);
            (firstQuad, quadCount) = (firstQuad + quads, quadCount - quads);
            _unflushedQuads = (_unflushedQuads + quads) % QuadsPerFlush;
            if (_unflushedQuads == 0)
            {
                _gl.Flush();
            }
        }
    }

    private void Index(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * IndicesPerQuad];
        for (var i = 0; i < indices.Length; i++)
        {
            // Index 7 lies in quad 1 and is its corner 1, so it becomes 5. That quad's triangles
            // are 4, 5, 6 and 4, 6, 7.
            indices[i] = i / IndicesPerQuad * CornersPerQuad + corners[i % IndicesPerQuad];
        }

        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = quads;
    }

    private void Describe(uint location, string field, int floats)
    {
        _gl.EnableVertexAttribArray(location);
        // Stride and offset come from the Vertex struct itself, so its managed layout must be the
        // one in memory.
        _gl.VertexAttribPointer(
            location,
            floats,
            VertexAttribPointerType.Float,
            false,
            (uint)sizeof(Vertex),
            Marshal.OffsetOf<Vertex>(field));
    }
}
