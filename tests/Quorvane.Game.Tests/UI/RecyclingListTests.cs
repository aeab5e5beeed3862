/*
 * Checks the list that reuses its rows: filling, dragging, wheel, smooth scrolling, shrinking and
 * grids. The constructor builds a list and Use prepares it with plain rows that only remember
 * their index. The tests then move the list and compare Shown, the indexes on view, and Travelled,
 * the distance from the start. The whole is 100 * 100 = 10000 high, so the furthest it can travel
 * is 10000 - 450 = 9550.
 */
namespace Quorvane.Game.Tests.UI;

// A hundred rows, each 100 high, in a view of 450.
public sealed class RecyclingListTests : IDisposable
{
    /// <summary>
    /// Initializers run in the order written, and the next one reaches for the UIManager, so the
    /// game has to be created first.
    /// </summary>
    private readonly TestGame _game = TestGame.Blank();
    private readonly UIKit _ui = new(UIManager.Instance.Canvas.Rect);
    private RecyclingListViewVertical _list = null!;
    private int _rowsMade;

    public RecyclingListTests() => Use(_ui.List(450));

    private int[] Shown => [.. _list.Content.SceneObject.GetAllInChildren<Row>().Select(row => row.Index)];

    /// <summary>How far the top of row 0 is, or would be, above the top of the view.</summary>
    private float Travelled => _list.ItemTypeStart * 100 + _list.Offset;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(40, 40, 4000)]
    [InlineData(98, 95, 9550)]
    [InlineData(500, 95, 9550)]
    public void It_fills_from_an_index_or_from_its_end_when_too_few_rows_follow(int index, int first, float travelled)
    {
        // Index 98 leaves only two rows, too few for 450, so the list ends on row 99 instead: rows
        // 95 to 99 are shown, with row 95 pushed 50 out of view, which gives 95 * 100 + 50 = 9550.
        _list.NewItemSpecificIndex(index);
        Assert.Equal(Enumerable.Range(first, 5), Shown);

        _game.Play(1);
        Assert.Equal(travelled, Travelled, tolerance: 0.5f);
    }

    [Fact]
    public void Dragging_the_thumb_crosses_a_long_list_at_once_and_leaves_it_at_rest()
    {
        _list.totalCount = 5000;
        _list.ScrollToStart();
        _game.Step(2);
        var rail = _list.SceneObject.GetInChildren<Scrollbar>()!.Rect;

        _game.Drag(_list.Thumb!.ScreenCenter, rail.ScreenCenter);
        _game.Play(1);
        // Half of the way is (500000 - 450) / 2 = 249775, which is row 2497. The range allows for
        // the coarse steps of a thumb on a short rail.
        Assert.InRange(_list.ItemTypeStart, 2470, 2520);

        _game.Drag(_list.Thumb.ScreenCenter, rail.ScreenCenter with { Y = 0 });
        _game.Play(1);
        Assert.Equal(500_000 - 450, Travelled, tolerance: 1f);
        // The count covers both drags, so crossing thousands of rows may not create new ones on
        // the way.
        Assert.InRange(_rowsMade, 5, 12);
    }

    [Fact]
    public void A_reversed_list_fills_from_its_end_and_steps_a_row_at_a_time()
    {
        _list.reverseDirection = true;
        // In a reversed list the offset counts from the end: ten rows stay below the view, whose
        // bottom is then at 9000.
        _list.RefillCells(offset: 10);
        Assert.Equal(9000 - 450, Travelled, tolerance: 0.5f);

        _list.ScrollDown();
        Assert.Equal(9100 - 450, Travelled, tolerance: 0.5f);

        _list.NewItemSpecificIndex(40);
        _list.ScrollUp();
        Assert.Equal(3900, Travelled, tolerance: 0.5f);
    }

    [Fact]
    public void A_row_shown_at_the_bottom_by_a_shortened_count_stays_there()
    {
        _list.totalCount = 21;
        _list.ScrollToEnd();
        // Raising the count again must not pull the view along: row 20 still ends at 2100, the
        // bottom of the view.
        _list.totalCount = 100;
        _game.Play(1);

        Assert.Equal(2100 - 450, Travelled, tolerance: 0.5f);
    }

    [Fact]
    public void Scrolling_end_to_end_reuses_a_screenful_of_rows_and_never_jumps()
    {
        _list.ScrollToStart();
        for (var turns = 1; turns <= 20; turns++)
        {
            _game.Scroll(_list, -4);
            // Four notches move the list by 480. Turn 19 reaches 9120, and turn 20 would reach
            // 9600 but stops at 9550.
            Assert.Equal(Math.Min(turns * 480, 9550), Travelled, tolerance: 1f);
            Assert.Equal(Enumerable.Range(_list.ItemTypeStart, _list.ItemTypeEnd - _list.ItemTypeStart), Shown);
        }

        Assert.Equal(1, _list.NormalizedPosition, tolerance: 0.001f);
        _game.Scroll(_list, 200);
        Assert.Equal(0, Travelled, tolerance: 0.5f);
        Assert.InRange(_rowsMade, 5, 12);
    }

    [Fact]
    public void A_drag_keeps_the_same_row_under_the_pointer_while_rows_come_and_go()
    {
        _list.NewItemSpecificIndex(40);
        _game.Step();
        _game.Press(_list.Rect.ScreenCenter);
        _game.Glide(_list.Rect.ScreenCenter + new Vector2(0, 300));

        // The canvas is 720 units wide, so 300 screen pixels are scaled by 720 / Display.Width.
        // Dragging upwards moves on to later rows.
        Assert.Equal(4000 + 300 * 720f / Display.Width, Travelled, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(40, 3)]
    [InlineData(40, 0)]
    public void A_list_that_shrinks_shows_what_is_left(int top, int count)
    {
        _list.NewItemSpecificIndex(top);
        _list.totalCount = count;
        // A new count alone does not settle the rows on view, so the list is refreshed. For a
        // count of 0 the next check passes only if no row is left.
        _list.RefreshCells();
        Assert.All(Shown, index => Assert.InRange(index, 0, count - 1));

        _game.Play(2);
        Assert.Equal(Enumerable.Range(0, count), Shown);
    }

    [Fact]
    public void A_smooth_scroll_answers_once_at_its_end_or_when_the_player_takes_over()
    {
        var answers = 0;
        _list.ScrollToStart();
        _list.SmoothScrollItemCount(0, 0.2f, () => answers++);
        // The second scroll takes over from the first, so the two together give one answer, and
        // the list ends at row 3.
        _list.SmoothScrollItemCount(3, 0.2f, () => answers++);
        _game.Play(0.15);
        Assert.Equal(0, answers);
        _game.Play(0.15);
        Assert.Equal(1, answers);
        Assert.Equal(300, Travelled, tolerance: 0.5f);

        _list.SmoothScrollItemCount(50, 10, () => answers++);
        // One notch of the wheel interrupts the ten-second scroll, which answers at once rather
        // than staying silent.
        _game.Scroll(_list, 1);
        Assert.Equal(2, answers);
    }

    [Fact]
    public void A_grid_comes_and_goes_by_whole_lines()
    {
        _list.SceneObject.DestroyNow();
        Use(_ui.List(450, columns: 3, 100, 100));
        _list.ScrollToEnd();
        Assert.Equal(Enumerable.Range(87, 13), Shown);

        _game.Scroll(_list, 100);
        Assert.Equal((0, 0), (Shown[0], Shown.Length % 3));
    }

    private void Use(RecyclingListViewVertical list)
    {
        _list = list;
        // Without spacing and padding row n starts at exactly n * 100, on which Travelled and the
        // expected distances rest.
        list.Content.Spacing(0).Padding(0);
        list.UseRows<Row>(_ => _rowsMade++);
        list.totalCount = 100;
    }

    private sealed class Row : UIView, IListItem
    {
        public int Index { get; private set; }

        public void SetItem(int index) => Index = index;

        protected override void BuildLook(UIKit ui) => ui.Root.Wide().Height(100);
    }
}
