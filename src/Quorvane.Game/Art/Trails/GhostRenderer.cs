namespace Quorvane.Game.Art.Trails;

/// <summary>
/// Frozen poses of a tree of sprites, fading away. They are kept as quads, so dropping one allocates nothing.
/// </summary>
public sealed class GhostRenderer : Renderer
{
    private readonly List<Piece> _pieces = [];
    private readonly List<SpriteRenderer> _parts = [];

    /// <summary>Seconds of game time.</summary>
    public float LifeTime { get; init; } = 1;

    /// <summary>Adds the tree as it looks now, with its root moved to the position.</summary>
    public void Drop(SceneObject tree, Vector3 position)
    {
        var shift = (position - tree.Transform.Position).ToVector2();
        var first = _pieces.Count;
        tree.CollectInChildren(_parts);
        foreach (var part in _parts)
        {
            if (part is { Enabled: true, Sprite: { } sprite })
            {
                var pose = part.ToWorld();
                pose.Translation += shift;
                Insert(new Piece(sprite, pose, part.Color, part.SortingOrder, Clock.ExactTime), first);
            }
        }

        _parts.Clear();
    }

    public override bool Overlaps(Rect view) => _pieces.Count > 0;

    public override void Draw(DrawList list)
    {
        foreach (var piece in _pieces)
        {
            Use(list, piece.Sprite.Texture);
            list.AddSprite(piece.Sprite, piece.Pose, piece.Color.WithAlpha(piece.Color.A * LifeLeft(piece)));
        }
    }

    protected override void OnAfterFrame()
    {
        var faded = 0;
        while (faded < _pieces.Count && LifeLeft(_pieces[faded]) <= 0)
        {
            faded++;
        }

        _pieces.RemoveRange(0, faded);
    }

    private float LifeLeft(Piece piece) => 1 - Scalar.Clamp01((float)(Clock.ExactTime - piece.Birth) / LifeTime);

    /// <summary>
    /// Keeps the pieces of one ghost, which begin at <paramref name="first"/>, in their sorting order.
    /// </summary>
    private void Insert(Piece piece, int first)
    {
        var place = _pieces.Count;
        while (place > first && _pieces[place - 1].Order > piece.Order)
        {
            place--;
        }

        _pieces.Insert(place, piece);
    }

    private readonly record struct Piece(Sprite Sprite, Matrix3x2 Pose, Color Color, int Order, double Birth);
}
