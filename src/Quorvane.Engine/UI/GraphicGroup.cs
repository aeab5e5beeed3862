namespace Quorvane.Engine.UI;

/// <summary>Fades or restyles every graphic on its object and below it.</summary>
public sealed class GraphicGroup : UIElement, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>For the graphics that have no material of their own.</summary>
    public Material? Material { get; set; }

    /// <summary>The alpha that the groups on and above an object leave it.</summary>
    public static float AlphaAt(SceneObject target) => Inherited.At(target).Alpha;
}
