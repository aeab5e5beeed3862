using Quorvane.Game.Art.Scenery;

namespace Quorvane.Game.Templates.Stages;

/// <summary>A built place: a floor with an emblem, a wall at the back, a kerb around it and rows of props.</summary>
internal sealed class HallRecipe(string name) : StageRecipe(name)
{
    private const float ScatterSpacing = 7;
    private const float OuterSpacing = 12;
    private const float OuterGap = 4;
    private const float PropSpacing = 12;

    /// <summary>The wall's picture ends in the shadow that it throws on the floor.</summary>
    private const float WallShadow = 0.9f;

    /// <summary>A fighter's feet are below its centre, so the floor reaches a little past the area.</summary>
    private const float FloorMargin = 1;

    /// <summary>Hangs in the sky, so its wall ends where its floor does.</summary>
    public bool IsAloft { get; init; }

    private Rect Floor => Rect.FromCenter(Vector2.Zero, Size + new Vector2(2 * FloorMargin));

    protected override void Paint(SceneryPainter painter)
    {
        PaintOutside(painter);
        painter.Ground.Tile(painter.Sprite("Floor"), Floor, Vector2.Zero);
        painter.Ground.Lay(new Stamp(painter.Sprite("Emblem"), Matrix3x2.Identity));
        painter.Strew(painter.Set("Scatter"), painter.Spread(Area, ScatterSpacing, looseness: 0.8f));
        PaintEdges(painter);
        PaintProps(painter);
    }

    private void PaintOutside(SceneryPainter painter)
    {
        Rect[] strips =
        [
            Rect.FromCorners(Extent.Min, new Vector2(Extent.Right, Floor.Y)),
            Rect.FromCorners(Extent.Max, new Vector2(Extent.X, Floor.Top)),
            Rect.FromCorners(Floor.Min, new Vector2(Extent.X, Floor.Top)),
            Rect.FromCorners(Floor.Max, new Vector2(Extent.Right, Floor.Y)),
        ];
        foreach (var strip in strips)
        {
            painter.Ground.Tile(painter.Sprite("Ground"), strip, Vector2.Zero);
        }

        var built = Rect.FromCenter(Vector2.Zero, Floor.Size + new Vector2(2 * OuterGap));
        var outside = painter.Spread(Extent, OuterSpacing, looseness: 0.7f).Where(point => !built.Contains(point));
        painter.Strew(painter.Set("Outer"), outside);
    }

    private void PaintEdges(SceneryPainter painter)
    {
        var (kerb, wall) = (painter.Sprite("Kerb"), painter.Sprite("Wall"));
        var width = kerb.Bounds.Height;
        foreach (var corner in (Vector2[])[Floor.Min, new(Floor.Right + width, Floor.Y)])
        {
            painter.Ground.Tile(kerb, new Rect(corner, new Vector2(Floor.Height, width)), corner, degrees: 90);
        }

        var front = new Rect(Floor.X - width, Floor.Y - width, Floor.Width + 2 * width, width);
        painter.Ground.Tile(kerb, front, front.Min);
        var back = (IsAloft ? front : Extent) with { Y = Floor.Top - WallShadow, Height = wall.Bounds.Height };
        painter.Ground.Tile(wall, back, new Vector2(-wall.Bounds.Width / 2, back.Y));
    }

    private void PaintProps(SceneryPainter painter)
    {
        var props = painter.Set("Tall");
        var rows = (int)MathF.Round(Floor.Height / PropSpacing);
        for (var row = 0; row <= rows; row++)
        {
            var y = Scalar.Lerp(Area.Top, Area.Y, row / (float)rows);
            painter.Stand(props[row % props.Length], new Vector2(Area.X, y));
            painter.Stand(props[row % props.Length], new Vector2(Area.Right, y));
        }
    }
}
