namespace Quorvane.Engine.UI;

/// <summary>Rewrites the vertices of the <see cref="Graphic"/> on its object each time that is drawn.</summary>
public interface IMeshModifier
{
    void ModifyMesh(Graphic graphic, Span<Vertex> vertices);
}

/// <summary>Something that a <see cref="Canvas"/> draws in a rectangle, over its earlier siblings.</summary>
public abstract class Graphic : UIElement, ITintable
{
    /// <summary>
    /// A graphic scaled down, or up by less than this as in a spring, keeps the detail it has at rest.
    /// </summary>
    private const float ScaleSlack = 1.3f;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here, seen or not, and reaches nothing below.</summary>
    public bool BlocksPointer { get; set; }

    internal void Draw(DrawList list, in Inherited inherited, float canvasScale)
    {
        var color = Color.WithAlpha(Color.A * inherited.Alpha);
        if (color.A <= 0)
        {
            return;
        }

        var mesh = QuadMesh.Begin();
        var scale = MathF.Max(canvasScale, MathF.Abs(Transform.WorldScale.Y) / ScaleSlack);
        Write(mesh, color, list.PixelsPerUnit * scale);
        foreach (var component in SceneObject.Components)
        {
            if (component is IMeshModifier modifier && component.Enabled)
            {
                modifier.ModifyMesh(this, mesh.Vertices);
            }
        }

        list.Clip = inherited.Clip;
        mesh.Submit(list, Transform, Material ?? inherited.Material);
    }

    /// <param name="pixelsPerUnit">How many pixels of the window one of its own units covers.</param>
    protected abstract void Write(QuadMesh mesh, Color color, float pixelsPerUnit);
}
