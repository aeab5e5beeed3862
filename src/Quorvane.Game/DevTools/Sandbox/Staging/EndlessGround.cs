namespace Quorvane.Game.DevTools.Sandbox.Staging;

/// <summary>Fills whatever is in view with a land's ground, every tile strewn with details of its own.</summary>
internal sealed class EndlessGround(Sprite ground, Sprite[] details) : Renderer
{
    // Multiples of these two fractions spread evenly over a square without ever forming a pattern.
    private static readonly Vector2 _spread = new(0.7548777f, 0.5698403f);

    public override void Draw(DrawList list)
    {
        Cover(list, [ground], isStrewn: false);
        Cover(list, details, isStrewn: true);
    }

    /// <summary>Always the same for a detail on a tile, and unlike its neighbours'. The primes are arbitrary.</summary>
    private static float Scramble(float x, float y, Sprite detail) =>
        x * x * 7 + y * y * 13 + x * y + (detail.UV.X + detail.UV.Y * 3) * 997;

    private void Cover(DrawList list, ReadOnlySpan<Sprite> sprites, bool isStrewn)
    {
        var scale = Transform.WorldScale.X;
        var tile = ground.Bounds.Size * scale;
        var margin = new Vector2(isStrewn ? 1 : 0);
        var first = Vector2.Round(list.View.Min / tile) - margin;
        var last = Vector2.Round(list.View.Max / tile) + margin;
        foreach (var sprite in sprites)
        {
            Use(list, sprite.Texture);
            for (var y = first.Y; y <= last.Y; y++)
            {
                for (var x = first.X; x <= last.X; x++)
                {
                    var shift = isStrewn ? _spread * Scramble(x, y, sprite) : default;
                    var place = (new Vector2(x, y) + shift - Vector2.Round(shift)) * tile;
                    list.AddSprite(sprite, Matrix3x2.CreateScale(scale) with { Translation = place }, Color.White);
                }
            }
        }
    }
}
