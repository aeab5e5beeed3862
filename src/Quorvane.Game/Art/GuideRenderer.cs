namespace Quorvane.Game.Art;

/// <summary>Draws helper lines over everything, for whoever is setting an effect up.</summary>
public sealed class GuideRenderer : Renderer
{
    public const float LineWidth = 0.1f;

    private readonly Action<DrawList> _paint;

    public GuideRenderer(Action<DrawList> paint)
    {
        _paint = paint;
        SortingOrder = DrawOrder.Covers;
    }

    public override void Draw(DrawList list)
    {
        list.Use(null);
        _paint(list);
    }
}
