/*
 * Writes a mesh's triangles into a draw list, placed by the object's transform and tinted with one
 * colour. Setting the mesh also measures the rectangle that Overlaps tests against the view.
 */
namespace Quorvane.Engine.Rendering;

/// <summary>Shows a flat mesh, usually a quad for a shader that paints its own picture.</summary>
public sealed class MeshRenderer : Renderer, ICopyable, ITintable
{
    private Rect _area;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            // Aggregate without a seed throws on an empty sequence, so a null mesh or one without
            // vertices gets an empty area. Vertices changed in place later do not update it.
            _area = value is { Vertices: [_, ..] vertices }
                ? Rect.FromCorners(
                    vertices.Aggregate(Vector3.Min).ToVector2(), vertices.Aggregate(Vector3.Max).ToVector2())
                : default;
        }
    }

    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    public override bool Overlaps(Rect view) =>
        Mesh is not null && Color.A > 0 && _area.Transformed(Transform.ToWorld2D()).Overlaps(view);

    public override void Draw(DrawList list)
    {
        if (Mesh is not { } mesh)
        {
            return;
        }

        Use(list, Texture);
        // Leftover indices that form no full triangle are dropped: seven indices draw two
        // triangles.
        for (var i = 0; i + 2 < mesh.Triangles.Length; i += 3)
        {
            list.AddTriangle(Corner(mesh, i), Corner(mesh, i + 1), Corner(mesh, i + 2));
        }
    }

    public Component Copy() => WithSameLook(new MeshRenderer { Mesh = Mesh, Texture = Texture, Color = Color });

    private Vertex Corner(Mesh mesh, int index)
    {
        var vertex = mesh.Triangles[index];
        var uv = mesh.UVs[vertex];
        return new Vertex(Transform.ToWorld(mesh.Vertices[vertex]).ToVector2(), uv, Color)
        {
            Uv0 = new Vector4(uv, uv.X, uv.Y),
        };
    }
}
