/*
 * Adds a guide renderer at creation, whose paint callback draws three lines for each mesh vertex.
 * Directions are rotated with the object but not scaled, so its scale does not stretch the lines.
 */
namespace Quorvane.Game.Art.Cameras;

/// <summary>Shows the normals (green), tangents (red) and binormals (blue) of the mesh on its object.</summary>
public sealed class MeshTangentVisualizer : Component
{
    /// <summary>How far along the normal the lines start.</summary>
    public float offset = 0.01f;

    /// <summary>The length of the lines.</summary>
    public float scale = 0.1f;

    public static Mesh SpriteToMesh(Sprite sprite) => Mesh.Quad(sprite.Quad, sprite.UV);

    /// <summary>
    /// The normal (0, 0, 1) is parallel to Z and gives a zero cross product, so Y is used and
    /// yields (-1, 0, 0). The result is not normalised.
    /// </summary>
    public static Vector3 TangentFromNormal(Vector3 normal) =>
        Vector3.Cross(normal, Vector3.UnitZ) is var tangent && tangent != Vector3.Zero
            ? tangent
            : Vector3.Cross(normal, Vector3.UnitY);

    protected override void OnCreated() => SceneObject.Add(new GuideRenderer(Paint));

    private void Paint(DrawList list)
    {
        // The guide renderer does the calling, so the component's own switch has to be checked
        // here.
        if (!Enabled || SceneObject.Get<MeshRenderer>()?.Mesh is not { } mesh)
        {
            return;
        }

        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var normal = Vector3.Transform(mesh.Normals[i], Transform.Rotation);
            var tangent = Vector3.Transform(mesh.Tangents[i].AsVector3(), Transform.Rotation);
            var start = Transform.ToWorld(mesh.Vertices[i]) + normal * offset;
            Line(start, normal, Color.Green);
            Line(start, tangent, Color.Red);
            // The tangent's W holds the handedness, whose sign flips the binormal where the
            // texture is mirrored.
            Line(start, Vector3.Cross(normal, tangent) * mesh.Tangents[i].W, Color.Blue);
        }

        void Line(Vector3 start, Vector3 direction, Color color) =>
            list.AddLine(start.ToVector2(), (start + direction * scale).ToVector2(), GuideRenderer.LineWidth, color);
    }
}
