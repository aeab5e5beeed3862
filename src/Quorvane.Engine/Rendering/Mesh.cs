namespace Quorvane.Engine.Rendering;

/// <summary>Triangles in an object's own space. Every array but the triangles has one entry for each vertex.</summary>
public sealed record Mesh(Vector3[] Vertices, Vector2[] UVs, int[] Triangles)
{
    public Vector3[] Normals { get; init; } = [.. Vertices.Select(_ => -Vector3.UnitZ)];

    /// <summary>w is the sign of the binormal.</summary>
    public Vector4[] Tangents { get; init; } = [.. Vertices.Select(_ => new Vector4(1, 0, 0, -1))];

    /// <summary>A rectangle around the origin that shows the whole texture.</summary>
    public static Mesh Quad(float width, float height) =>
        Quad(Rect.FromCenter(Vector2.Zero, new Vector2(width, height)), Rect.Unit);

    public static Mesh Quad(Rect area, Rect uv) =>
        new([.. Corners(area).Select(corner => corner.ToVector3())], Corners(uv), [0, 1, 2, 0, 2, 3]);

    private static Vector2[] Corners(Rect rect) =>
        [rect.Min, new Vector2(rect.Right, rect.Y), rect.Max, new Vector2(rect.X, rect.Top)];
}
