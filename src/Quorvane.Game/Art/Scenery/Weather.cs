namespace Quorvane.Game.Art.Scenery;

/// <summary>Snow, petals or sparks on the wind. They wrap around the view, so a handful fills any stage.</summary>
public sealed class Weather(Sprite mote, int count, Vector2 wind) : Renderer
{
    private const float Margin = 2;
    private const float Flutter = 1.2f;
    private const float SmallestScale = 0.6f;

    // Multiples of these two fractions spread evenly over a square without ever forming a pattern.
    private static readonly Vector2 _spread = new(0.7548777f, 0.5698403f);

    /// <summary>It falls on the battle alone, not on the board that another camera shows.</summary>
    public override bool Overlaps(Rect view) => view == Camera.Main?.View;

    public override void Draw(DrawList list)
    {
        var field = Rect.FromCenter(list.View.Center, list.View.Size + new Vector2(2 * Margin));
        Use(list, mote.Texture);
        for (var i = 1; i <= count; i++)
        {
            var nearness = Scalar.Lerp(SmallestScale, 1, i / (float)count);
            var sway = MathF.Sin(Clock.Time * nearness * 2 + i);
            var drift = wind * nearness * Clock.Time + new Vector2(sway * Flutter, 0);
            var place = Wrap(i * _spread * field.Size + drift, field);
            var pose = Matrix3x2.CreateScale(nearness) * Matrix3x2.CreateRotation(sway / 2);
            list.AddSprite(mote, pose with { Translation = place }, Color.White.WithAlpha(0.75f + sway / 4));
        }
    }

    private static Vector2 Wrap(Vector2 point, Rect field) => field.Min
        + new Vector2(Scalar.Repeat(point.X - field.X, field.Width), Scalar.Repeat(point.Y - field.Y, field.Height));
}
