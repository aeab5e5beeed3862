/*
 * Paints an outdoor stage when StageRecipe.Build calls Paint with a painter seeded from the
 * stage's name. The ground and paths come first, then the sites inside the area, the fence on its
 * border and the trees beyond it. FromPaths keeps scatter and sites off the paths. The steps share
 * the painter's dice, and Spread draws its points lazily between the other rolls, so adding,
 * removing or reordering a roll changes the layout of what follows.
 */
namespace Quorvane.Game.Templates.Stages;

/// <summary>Open country: winding paths, ponds and groves, inside a fence and a thicket.</summary>
internal sealed class FieldRecipe(string name) : StageRecipe(name)
{
    private const float PatchSpacing = 15;
    private const float ScatterSpacing = 4.6f;
    private const float SiteSpacing = 17.5f;
    private const float ThicketSpacing = 7.5f;
    private const float FenceSpacing = 5;
    private const float FenceGap = 2;
    private const float ThicketGap = 4;
    private const float ThicketDepth = 26;
    private const float PathSpacing = 47;
    private const float PathHalfWidth = 2.6f;
    private const float SiteRadius = 4.5f;

    /// <summary>The hero arrives in the middle, so nothing stands this near to it.</summary>
    private const float ClearingRadius = 17;

    private static readonly int[] _paths = [-1, 0, 1];

    /// <summary>What stands at the sites, in turn. Its length shares no factor with the sites in a row.</summary>
    private static readonly Site[] _sites =
    [
        Site.Grove, Site.Rocks, Site.Feature, Site.Grove, Site.Rocks, Site.Landmark, Site.Feature, Site.Grove,
        Site.Rocks, Site.Feature, Site.Grove, Site.Rocks, Site.Grove,
    ];

    private enum Site
    {
        Grove,
        Rocks,
        Feature,
        Landmark,
    }

    protected override void Paint(SceneryPainter painter)
    {
        painter.Ground.Tile(painter.Sprite("Ground"), Extent, Vector2.Zero);
        painter.Strew(painter.Set("Patch"), painter.Spread(Area, PatchSpacing));
        foreach (var path in _paths)
        {
            painter.Ground.Ribbon(painter.Sprite("Path"), Extent.X, Extent.Right, x => PathY(path, x));
        }

        painter.Strew(painter.Set("Scatter"), painter.Spread(Extent, ScatterSpacing).Where(it => FromPaths(it) > 0));
        PaintSites(painter);
        PaintFence(painter);
        PaintThicket(painter);
    }

    /// <summary>The last of the tall things is an eye-catcher, so it is picked half as often as the others.</summary>
    private static Sprite[] Trees(SceneryPainter painter) => [.. painter.Set("Tall"), .. painter.Set("Tall")[..^1]];

    /// <summary>
    /// The middle lines lie at y = -50, -3 and 44, and the two waves move them by at most 8.5, so
    /// neighbouring paths stay at least 30 apart. The seed shifts the larger wave.
    /// </summary>
    private float PathY(int path, float x) =>
        path * PathSpacing - 3 + 7 * MathF.Sin(x / 15 + path * 2 + Seed) + 1.5f * MathF.Sin(x / 6.5f + path);

    /// <summary>
    /// Zero at the edge of the nearest path and negative on it. The distance is taken straight up
    /// or down, not square to the path: with a path at y = 10, a point at y = 14 gives 4 - 2.6 =
    /// 1.4.
    /// </summary>
    private float FromPaths(Vector2 point) =>
        _paths.Min(path => MathF.Abs(PathY(path, point.X) - point.Y)) - PathHalfWidth;

    private void PaintSites(SceneryPainter painter)
    {
        var (tall, low, features) = (Trees(painter), painter.Set("Low"), painter.Set("Feature"));
        var places = painter.Spread(Area, SiteSpacing, looseness: 0.5f).Where(it => it.Length() > ClearingRadius);
        // Places in the clearing are dropped before the count, while those beside a path still use
        // up an index and with it a turn in the list of sites.
        foreach (var (index, place) in places.Index())
        {
            if (FromPaths(place) < SiteRadius)
            {
                // Between 1 and 4.5 from a path there is room for one low piece; nearer than that
                // the place stays empty.
                painter.Strew(low, FromPaths(place) > 1 ? [place] : []);
                continue;
            }

            switch (_sites[(index + Seed) % _sites.Length])
            {
                case Site.Grove:
                    // The side changes with each index. For an even one at (20, 30), the larger
                    // tree stands at (17, 28.8) and the smaller at (23, 31.2).
                    var aside = new Vector2(index % 2 == 0 ? 3 : -3, 1.2f);
                    painter.Plant(tall, place - aside, scale: 1.1f);
                    painter.Plant(tall, place + aside, scale: 0.9f);
                    // The with applies to aside alone, before the addition, so the low piece lies
                    // at (3, -2) or (-3, -2) from the place.
                    painter.Strew(low, [place + aside with { Y = -2 }]);
                    break;
                case Site.Rocks:
                    painter.Strew(low, [place, place + new Vector2(painter.Between(3.5f, 5), -2)]);
                    break;
                case Site.Feature:
                    painter.Strew(features, [place]);
                    break;
                default:
                    painter.Stand(painter.Sprite("Landmark"), place);
                    break;
            }
        }
    }

    private void PaintFence(SceneryPainter painter)
    {
        // Plant picks from an array, so the rock comes from Set, which matches by prefix: a sprite
        // named "Low10" would be picked too.
        var (fence, rocks) = (painter.Sprite("Fence"), painter.Set("Low1"));
        for (var x = Area.X; x <= Area.Right; x += FenceSpacing)
        {
            painter.Stand(fence, new Vector2(x, Area.Top));
            painter.Stand(fence, new Vector2(x, Area.Y - FenceGap));
        }

        // A fence seen end-on would be a mere line, so rocks mark the sides.
        for (var y = Area.Y; y <= Area.Top; y += FenceSpacing / 2)
        {
            painter.Plant(rocks, new Vector2(Area.X - FenceGap + painter.Between(-0.6f, 0.6f), y));
            painter.Plant(rocks, new Vector2(Area.Right + FenceGap + painter.Between(-0.6f, 0.6f), y));
        }
    }

    private void PaintThicket(SceneryPainter painter)
    {
        var tall = Trees(painter);
        // Trees start more than 4 outside this rectangle. With an area from -70 to 70 it spans y
        // from -74 to 68, so they begin above 72 at the back, below -78 in front and beyond 74 at
        // the sides, clear of the fence.
        var open = Area with { Y = Area.Y - ThicketGap, Height = Area.Height + ThicketGap / 2 };
        foreach (var point in painter.Spread(Extent, ThicketSpacing, looseness: 0.7f))
        {
            // Clamping gives the nearest point of the open rectangle, so depth is zero inside it
            // and grows outwards. At a depth of 13 the gloom is 13 / 26 = 0.5.
            var depth = Vector2.Distance(point, Vector2.Clamp(point, open.Min, open.Max));
            if (depth > ThicketGap)
            {
                painter.Plant(tall, point, gloom: depth / ThicketDepth, scale: 1.15f);
            }
        }
    }
}
