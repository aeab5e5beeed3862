using System.Runtime.InteropServices;

namespace Quorvane.Game.Art.Scenery;

/// <summary>Everything that lies flat on a stage, as one renderer that draws it in the order it was laid.</summary>
public sealed class GroundLayer : Renderer
{
    private const int SlicesPerRibbonTile = 8;

    private readonly List<Stamp> _stamps = [];

    public void Lay(Stamp stamp) => _stamps.Add(stamp);

    /// <summary>Fills an area with tiles, one of which has its bottom left on the anchor.</summary>
    public void Tile(Sprite sprite, Rect area, Vector2 anchor, float degrees = 0)
    {
        var size = sprite.Bounds.Size;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), anchor);
        var first = anchor + Vector2.Round((area.Min - anchor) / size, MidpointRounding.ToNegativeInfinity) * size;
        for (var y = first.Y; y < area.Top; y += size.Y)
        {
            for (var x = first.X; x < area.Right; x += size.X)
            {
                var pivot = new Vector2(x, y) - sprite.Bounds.Min;
                var inside = new Rect(area.Min - pivot, area.Size);
                Lay(new Stamp(sprite, Matrix3x2.CreateTranslation(pivot) * turn, inside));
            }
        }
    }

    /// <summary>Repeats a sprite from left to right, bent to follow a curve that gives the y of each x.</summary>
    public void Ribbon(Sprite sprite, float left, float right, Func<float, float> curve)
    {
        var tile = sprite.Bounds;
        var step = tile.Width / SlicesPerRibbonTile;
        for (var slice = 0; left + slice * step < right; slice++)
        {
            var x = left + slice * step;
            var part = tile with { X = tile.X + slice % SlicesPerRibbonTile * step, Width = step };
            var slope = (curve(x + step) - curve(x)) / step;
            Lay(new Stamp(sprite, new Matrix3x2(1, slope, 0, 1, x - part.X, curve(x) - slope * part.X), part));
        }
    }

    public override void Draw(DrawList list)
    {
        var view = list.View;
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(_stamps))
        {
            if (stamp.Bounds.Overlaps(view))
            {
                Use(list, stamp.Texture);
                stamp.Draw(list, Color.White);
            }
        }
    }
}
