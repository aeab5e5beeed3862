/*
 * Checks the vertices and batches that a canvas puts in a draw list. Pictures are built from one
 * bordered sprite, Draw runs a frame so that changes take effect, and a fresh list then receives
 * the chosen canvas. The assertions read colours, clip rectangles and positions straight from that
 * list.
 */
namespace Quorvane.Engine.Tests.UI;

public sealed class CanvasDrawingTests : CanvasFixture
{
    private static readonly Sprite _plate = new()
    {
        Name = "Plate",
        Texture = new Texture("Plate", 40, 40),
        TextureRect = new Rect(0, 0, 40, 40),
        Size = new Vector2(40),
        Pivot = new Vector2(20),
        Border = new Vector4(16),
        PackScale = 2,
    };

    /// <summary>
    /// Until it overrides sorting, the inner canvas leaves its picture to the outer one, which
    /// needs two batches for the two clips. Drawn by itself it still obeys its ancestors: the alpha
    /// is 0.5 × 0.5, the clip is the overlap of 100×100 and 200×50, and disabling the outer canvas
    /// empties it.
    /// </summary>
    [Fact]
    public void Groups_multiply_masks_intersect_and_inner_canvases_draw_once()
    {
        var outer = Picture(Canvas, 100, 100);
        var inner = Picture(outer, 200, 50);
        foreach (var image in (Image[])[outer, inner])
        {
            image.SceneObject.Add(new GraphicGroup { Alpha = 0.5f });
            image.SceneObject.Add<ClipMask>();
        }

        var own = inner.SceneObject.Add<Canvas>();
        Assert.Equal((2, 0), (Draw(Canvas).Batches.Length, Draw(own).Batches.Length));

        own.OverrideSorting = true;
        var list = Draw(own);
        Assert.Equal(1, Draw(Canvas).Batches.Length);
        Assert.Equal((0.25f, new Rect(0, 0, 100, 50)), (list.Vertices[0].Color.A, list.Batches[0].State.Clip));

        Canvas.Enabled = false;
        Assert.Equal(0, Draw(own).Vertices.Length);
    }

    /// <summary>
    /// A border of 16 at a pack scale of 2 gives corners of 8. Two of them do not fit in a width of
    /// 10, so they shrink to 5 in both directions, which keeps them square. Vertex 2 is the inner
    /// end of the first corner.
    /// </summary>
    [Theory]
    [InlineData(100, 8)]
    [InlineData(10, 5)]
    public void Sliced_corners_keep_their_size_until_there_is_no_room(float width, float corner)
    {
        Picture(Canvas, width, 100).Mode = ImageMode.Sliced;
        Assert.Equal(new Vector2(corner), Draw(Canvas).Vertices[2].Position);
    }

    [Theory]
    [InlineData(ImageMode.FilledAcross, 0.3f)]
    [InlineData(ImageMode.FilledAround, 0.625f)]
    [InlineData(ImageMode.FilledAround, 0)]
    public void A_filled_image_covers_its_share(ImageMode mode, float amount)
    {
        var image = Picture(Canvas, 100, 100);
        (image.Mode, image.FillAmount) = (mode, amount);

        var area = Draw(Canvas).Vertices.ToArray().Chunk(4).Sum(quad =>
        {
            // Half the cross product of the diagonals is the area of a quad, and it holds for one
            // collapsed into a triangle too, as a radial fill may need.
            var (rising, falling) = (quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position);
            return MathF.Abs(rising.X * falling.Y - rising.Y * falling.X) / 2;
        });
        Assert.Equal(amount * 100 * 100, area, tolerance: 1f);
    }

    private static Image Picture(Component parent, float width, float height)
    {
        var image = Block(parent, 0, 0, width, height);
        (image.Sprite, image.Mode) = (_plate, ImageMode.Stretched);
        return image;
    }

    private DrawList Draw(Canvas canvas)
    {
        Host.Step();
        var list = new DrawList();
        list.Begin(Canvas.Camera!.View);
        canvas.Draw(list);
        return list;
    }
}
