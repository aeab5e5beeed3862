/*
 * Checks where rectangles, stacks and grids end up after a frame of layout, and that the work
 * allocates nothing. Blocks are placed from the bottom left in display pixels, so y grows upwards
 * and the expected areas can be added up by hand. Labels made by Text hug their content at font
 * size 20, which makes a letter 10 wide.
 */
namespace Quorvane.Engine.Tests.UI;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void A_rectangle_follows_its_anchors_and_keeps_what_a_tween_added()
    {
        var parent = Block(Canvas, 0, 0, 200, 100);
        var corner = Child(
            parent, new UIRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Handle = Vector2.One });
        var inset = Child(
            parent, new UIRect { AnchorMin = default, AnchorMax = Vector2.One, Extent = new Vector2(-20) });
        corner.Size = new Vector2(10);
        Host.Step();

        // Stands in for a tween: the shift of 5 must survive the new layout. The corner's right
        // edge goes to 300 − 5 = 295, so its left edge is at 285. The inset is 20 smaller than its
        // parent both ways, hence 280 by 80.
        corner.Transform.LocalPosition -= new Vector3(5, 0, 0);
        parent.Rect.Width = 300;
        corner.LayOut();

        Assert.Equal(new Rect(285, 90, 10, 10), corner.WorldArea);
        Assert.Equal(new Rect(10, 10, 280, 80), inset.WorldArea);
    }

    [Fact]
    public void A_column_hugs_its_wrapped_text_and_gives_no_room_to_what_is_hidden_or_floats()
    {
        // The label has 120 − 2 × 10 = 100 to itself, and its 14 letters need 140, so it wraps to
        // two lines, 50 high. From the bottom the column adds up to 10 + 30 + 5 + 50 + 10 = 105;
        // had either 99-high child counted, it would be taller.
        var column = Block(Canvas, 0, 0, 120, 0).SceneObject.Add(new StackLayout { Spacing = 5, Padding = 10 });
        column.Rect.HugsHeight = true;
        var label = Text(column, "two words wrap");
        Child(column, new UIRect { Size = new Vector2(99) }).SceneObject.SetActive(false);
        Child(column, new UIRect { Size = new Vector2(99), IsFloating = true });
        var last = Child(column, new UIRect { Size = new Vector2(40, 30) });
        Host.Step();

        Assert.Equal(new Rect(10, 45, 100, 50), label.Rect.WorldArea);
        Assert.Equal(new Rect(40, 10, 40, 30), last.WorldArea);
        Assert.Equal(105, column.Rect.Height);
    }

    /// <summary>
    /// The fixed child and the texts want 50 + 30 + 100 = 180. A room of 300 leaves 120 to the
    /// growing child; 150 is short by 30, which the long text alone gives up. At 90 the texts share
    /// 40, so the long one comes down to the short one and both end at 20.
    /// </summary>
    [Theory]
    [InlineData(300, 30, 100, 120)]
    [InlineData(150, 30, 70, 0)]
    [InlineData(90, 20, 20, 0)]
    public void A_row_gives_spare_room_to_what_grows_and_takes_it_from_the_longest_text_first(
        float room, float shortText, float longText, float grown)
    {
        var row = Block(Canvas, 0, 0, room, 40).SceneObject.Add(new StackLayout { IsRow = true });
        UIRect[] children =
        [
            Child(row, new UIRect { Size = new Vector2(50) }),
            Text(row, "abc").Rect,
            Text(row, "abcdefghij").Rect,
            Child(row, new UIRect { Grow = 1 }),
        ];
        Host.Step();

        Assert.Equal([50, shortText, longText, grown], children.Select(child => child.Width));
        Assert.Equal(room, children[^1].WorldArea.Right);
    }

    [Fact]
    public void A_grid_fills_from_the_top_left_and_can_centre_its_last_row()
    {
        var grid = Block(Canvas, 0, 0, 50, 50).SceneObject.Add(
            new GridLayout { Columns = 2, CellSize = new Vector2(20), Spacing = 10, AlignsLastRow = true });
        // Two cells of 20 and a gap of 10 fill the width of 50. The third cell is alone in its row
        // and is centred at (50 − 20) / 2 = 15.
        UIRect[] cells = [Child(grid, new UIRect()), Child(grid, new UIRect()), Child(grid, new UIRect())];
        Host.Step();

        Assert.Equal([new(0, 30), new(30, 30), new Vector2(15, 0)], cells.Select(cell => cell.WorldArea.Min));
    }

    [Fact]
    public void Laying_out_and_drawing_a_canvas_allocates_nothing()
    {
        var column = Block(Canvas, 0, 0, 300, 300).SceneObject.Add<StackLayout>();
        column.SceneObject.Add<ClipMask>();
        var label = Text(column, "0123456789");
        var list = new DrawList();
        // Changing the number in each frame makes the label lay out its text again, so the
        // measurement covers more than an idle canvas. The list is reused, and the second played
        // before measuring lets buffers reach their size.
        Host.Drawing += () =>
        {
            list.Begin(Canvas.Camera!.View);
            Canvas.Draw(list);
            label.SetNumber(Clock.Frame);
        };
        Play(1);

        Assert.Equal(0, BytesAllocatedIn(1));
        // Guards against a pass in which nothing was drawn and so nothing could allocate.
        Assert.NotEqual(0, list.Vertices.Length);
    }

    private static Label Text(Component parent, string text)
    {
        var label = Child(parent, new UIRect { HugsWidth = true, HugsHeight = true }).SceneObject.Add<Label>();
        (label.Text, label.Style.FontSize) = (text, 20);
        return label;
    }
}
