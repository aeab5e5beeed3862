namespace Quorvane.Engine.Rendering;

/// <summary>Which way a trail's ribbon spreads from the path of its object.</summary>
public enum TrailSpread
{
    /// <summary>Evenly to both sides of the path: a comet's tail.</summary>
    AcrossPath,

    /// <summary>Down the object's own y axis, as when it sits on a blade's tip: a sweep.</summary>
    DownBlade,
}

/// <summary>A fading ribbon along the way its object has just come.</summary>
public sealed class TrailRenderer : Renderer
{
    // A fast weapon turns far in one step, so the path between two points is drawn as a curve.
    private const int PiecesPerSegment = 3;
    private const float ShortestSegment = 0.05f;

    private readonly List<Point> _points = [];
    private double _now;

    /// <summary>Its height lies across the ribbon, with the top on the path of a blade's tip. Null is solid.</summary>
    public Sprite? Sprite { get; set; }

    public float Lifetime { get; set; } = 0.2f;

    /// <summary>The width in world units, from the head (0) to the end of a point's life (1).</summary>
    public Curve Width { get; set; } = Curve.Line(1, 0);

    public float WidthMultiplier { get; set; } = 1;

    /// <summary>From the head (0) to the end of a point's life (1).</summary>
    public Gradient Colors { get; set; } = Gradient.Of(Color.White, Color.White.WithAlpha(0));

    public TrailSpread Spread { get; set; }

    /// <summary>
    /// When set, the ribbon moves along with it: a weapon's sweep stays a circle while its owner walks.
    /// </summary>
    public Transform? Carrier { get; set; }

    public bool UnscaledTime { get; set; }

    private Vector2 Origin => Carrier?.Position.ToVector2() ?? Vector2.Zero;

    public void Clear() => _points.Clear();

    public override bool Overlaps(Rect view) => _points.Count > 1;

    public override void Draw(DrawList list)
    {
        Use(list, Sprite?.Texture);
        var origin = Origin;
        var uv = Sprite?.UV ?? Rect.Unit;
        var (outer, inner) = Edges(0, 0, origin, uv);
        for (var segment = 0; segment < _points.Count - 1; segment++)
        {
            for (var piece = 1; piece <= PiecesPerSegment; piece++)
            {
                var (nextOuter, nextInner) = Edges(segment, piece / (float)PiecesPerSegment, origin, uv);
                list.AddQuad(outer, nextOuter, nextInner, inner);
                (outer, inner) = (nextOuter, nextInner);
            }
        }
    }

    protected internal override void OnAfterFrame()
    {
        _now += Clock.DeltaOf(UnscaledTime);
        while (_points.Count > 0 && _now - _points[Math.Min(1, _points.Count - 1)].Time >= Lifetime)
        {
            _points.RemoveAt(0);
        }

        var pose = Transform.ToWorld2D();
        var position = pose.Translation - Origin;
        if (_points is not [.., var last] || Vector2.Distance(last.Position, position) >= ShortestSegment)
        {
            _points.Add(new Point(position, new Vector2(pose.M21, pose.M22).Normalized(), _now));
        }
    }

    /// <summary>The two vertices across the ribbon, part of the way along one segment.</summary>
    private (Vertex Outer, Vertex Inner) Edges(int segment, float along, Vector2 origin, Rect uv)
    {
        var (from, to) = (_points[segment], _points[segment + 1]);
        var (position, heading) = Arc(from.Position, Heading(segment), to.Position, Heading(segment + 1), along);
        var age = Scalar.Clamp01((float)(_now - double.Lerp(from.Time, to.Time, along)) / Lifetime);
        var width = Width.Evaluate(age) * WidthMultiplier;
        var color = Colors.Evaluate(age);

        var isSweep = Spread == TrailSpread.DownBlade;
        var across = (isSweep ? Vector2.Lerp(from.Up, to.Up, along) : new Vector2(-heading.Y, heading.X)).Normalized();
        var outer = origin + position + (isSweep ? Vector2.Zero : across * (width / 2));
        return (
            new Vertex(outer, new Vector2(uv.Center.X, uv.Top), color),
            new Vertex(outer - across * width, new Vector2(uv.Center.X, uv.Y), color));
    }

    private Vector2 Heading(int index)
    {
        var (before, after) = (Math.Max(index - 1, 0), Math.Min(index + 1, _points.Count - 1));
        return (_points[after].Position - _points[before].Position).Normalized();
    }

    /// <summary>A point and its heading on the curve that leaves and arrives with the given headings.</summary>
    private static (Vector2 Position, Vector2 Heading) Arc(
        Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving, float along)
    {
        var reach = Vector2.Distance(from, to) / 3;
        var (second, third) = (from + leaving * reach, to - arriving * reach);
        var middle = Vector2.Lerp(second, third, along);
        var near = Vector2.Lerp(Vector2.Lerp(from, second, along), middle, along);
        var far = Vector2.Lerp(middle, Vector2.Lerp(third, to, along), along);
        return (Vector2.Lerp(near, far, along), far - near);
    }

    private readonly record struct Point(Vector2 Position, Vector2 Up, double Time);
}
