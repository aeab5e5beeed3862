namespace Quorvane.Game.Art.Scenery;

/// <summary>Snow, petals or sparks on the wind. They wrap around the view, so a handful fills a stage of any size.</summary>
public sealed class Weather(Sprite mote, int count, Vector2 wind) : Renderer
{
    private const float Margin = 2;
    private const float Flutter = 1.2f;
    private const float SmallestScale = 0.6f;

    // Multiples of these two fractions spread evenly over a square without ever forming a pattern.
    private static readonly Vector2 _spread = new(0.7548777f, 0.5698403f);

    public override void Draw(DrawList list)
    {
        var field = Rect.FromCenter(list.View.Center, list.View.Size + new Vector2(2 * Margin));
        Use(list, mote.Texture);
        for (var i = 1; i <= count; i++)
        {
            var nearness = Scalar.Lerp(SmallestScale, 1, i / (float)count);
            var sway = MathF.Sin(Clock.Time * nearness * 2 + i);
            var free = i * _spread * field.Size + wind * nearness * Clock.Time + new Vector2(sway * Flutter, 0) - field.Min;
            var place = field.Min + new Vector2(Scalar.Repeat(free.X, field.Width), Scalar.Repeat(free.Y, field.Height));
            var pose = Matrix3x2.CreateScale(nearness) * Matrix3x2.CreateRotation(sway / 2);
            list.AddSprite(mote, pose with { Translation = place }, Color.White.WithAlpha(0.75f + sway / 4));
        }
    }
}
