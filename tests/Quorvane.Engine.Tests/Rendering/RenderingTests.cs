/*
 * Checks what the renderer draws, in which order and at what cost, by reading the quads of a
 * recorded frame. The constructor gives each case a camera 32 units high and a world object to
 * fill. The sorting cases use Mark, which makes a sprite's width its identity, and DrawnMarks,
 * which draws a frame and reads the widths back in drawing order. Other cases inspect quad areas,
 * draw calls or allocated bytes.
 */
namespace Quorvane.Engine.Tests.Rendering;

public sealed class RenderingTests : FrameTests
{
    private static readonly Sprite _square = RecordingDevice.Square();

    private readonly Camera _camera;
    private readonly SceneObject _world;

    public RenderingTests()
    {
        _camera = new SceneObject("Camera").Add(new Camera { HalfHeight = 16 });
        _world = new SceneObject("World");
    }

    [Fact]
    public void Sprites_sort_by_layer_then_order_then_depth_then_height_then_age()
    {
        // Each width is the expected place in the drawing order, and each mark has a lower-ranked
        // key that pulls the other way: this one has the lowest order but the later layer.
        Mark(_world, 6, order: -9).SortingLayer = SortingLayer.DamageText;
        Mark(_world, 5, order: 1, y: 5);
        // Marks 3 and 4 differ in age alone, so the one added first is drawn first.
        Mark(_world, 3, y: -1);
        Mark(_world, 4, y: -1);
        Mark(_world, 2, y: 1);
        // Greater depth puts this mark first, although its height alone would put it last.
        Mark(_world, 1, y: -5).Transform.LocalPosition += Vector3.UnitZ;

        Assert.Equal([1, 2, 3, 4, 5, 6], DrawnMarks());
    }

    [Fact]
    public void A_group_sorts_as_one_by_its_feet_until_it_is_disabled()
    {
        var near = _world.AddChild("Near", new Vector3(0, -1, 0));
        Mark(near, 1, order: -5, y: 3);
        Mark(near, 2, y: 4);
        var far = _world.AddChild("Far");
        Mark(far, 3, order: 9);
        var inner = far.AddChild("Inner");
        Mark(inner, 4, order: 50);
        // Without groups each mark sorts by its own order: -5, 0, 9, 50.
        Assert.Equal([1, 2, 3, 4], DrawnMarks());

        var nearGroup = near.Add<SortingGroup>();
        far.Add<SortingGroup>();
        inner.Add<SortingGroup>();
        // Far stands higher than Near, so its whole group is drawn first. Inside it, Inner counts
        // as one item of order 0 and precedes mark 3 of order 9; the 50 matters only within Inner.
        Assert.Equal([4, 3, 1, 2], DrawnMarks());

        nearGroup.Enabled = false;
        // Marks 1 and 2 sort on their own again: order -5 comes first, and mark 2 at height 3
        // precedes Far at height 0.
        Assert.Equal([1, 2, 4, 3], DrawnMarks());
    }

    [Fact]
    public void What_lies_under_a_cameras_root_is_drawn_by_that_camera_alone()
    {
        var overlay = new SceneObject("Overlay");
        var overlayCamera = overlay.Add(new Camera { Root = overlay.Transform, Order = -1, HalfHeight = 16 });
        var traveller = Mark(_world, 1, order: 1);
        Mark(_world, 2);
        Assert.Equal([2, 1], DrawnMarks());

        traveller.Transform.SetParent(overlay.Transform);
        // The overlay camera has the lower order and draws first. Mark 1 appears once, so the main
        // camera leaves it out.
        Assert.Equal([1, 2], DrawnMarks());

        overlayCamera.Enabled = false;
        // Switching the overlay camera off does not hand its sprites to the main camera.
        Assert.Equal([2], DrawnMarks());
    }

    [Fact]
    public void Icons_and_labels_side_by_side_share_batches_but_never_change_places_where_they_overlap()
    {
        // Each call makes its own texture, so icons and labels cannot share a batch with each
        // other.
        var (icon, label) = (RecordingDevice.Square(), RecordingDevice.Square());
        for (var button = 0; button < 5; button++)
        {
            _world.AddSprite("Icon", icon, button * 2, new Vector3(0, button * 3, 0));
            _world.AddSprite("Label", label, button * 2 + 1, new Vector3(0, button * 3, 0));
        }

        RecordingDevice.Frame();
        // Buttons are 3 apart and do not overlap, so all icons can go before all labels: 2 calls
        // instead of 10.
        Assert.Equal(2, Graphics.DrawCalls);

        // The badge uses the icons' texture but covers the first label. Joining the icon batch
        // would put it underneath, so it costs a third call.
        _world.AddSprite("Badge", icon, 10, new Vector3(0.4f, 0, 0)).Color = Color.Red;
        Assert.Equal(Color.Red, RecordingDevice.Frame()[^1][0].Color);
        Assert.Equal(3, Graphics.DrawCalls);
    }

    [Fact]
    public void Points_convert_through_a_viewport_that_is_cut_off_at_the_top()
    {
        _camera.Viewport = new Rect(0, 0.25f, 1, 1);
        _camera.Transform.Position = new Vector3(100, 0, -10);

        // A quarter of the 960 pixel height lies below the viewport and the part above the screen
        // is cut, leaving 540 by 720.
        Assert.Equal((720, 0.75f), (_camera.PixelHeight, _camera.Aspect));
        // The camera's centre falls at 240 + 720 / 2 = 600. The view is 32 high and 24 wide, so
        // its lower left corner is at 100 - 12 and -16.
        Assert.Equal(new Vector2(270, 600), _camera.WorldToScreen(new Vector3(100, 0, 0)));
        Assert.Equal(new Vector3(88, -16, 0), _camera.ScreenToWorld(new Vector2(0, 240)));
    }

    [Theory]
    [InlineData(6, 9, 0.2f)]
    [InlineData(0.2f, 6, 0.1f)]
    public void A_sliced_sprite_keeps_its_borders_until_they_meet(float width, int quads, float cornerWidth)
    {
        var panel = _world.AddSprite("Panel", RecordingDevice.Square(border: 2));
        (panel.DrawMode, panel.Size) = (SpriteDrawMode.Sliced, new Vector2(width, 3));

        var frame = RecordingDevice.Frame();

        Assert.Equal(quads, frame.Count);
        Assert.Equal(cornerWidth, RecordingDevice.Area(frame[0]).Width, 4);
    }

    [Fact]
    public void The_frame_of_a_whole_crowd_felled_at_once_fits_the_draw_list_without_growing_it()
    {
        // Over 8,000 quads: the puffs, numbers and newcomers of 260 monsters felled in one blow.
        const int Quads = 12_000;
        var list = new DrawList();
        // A small fill first keeps one-time costs out of the count.
        Fill(list, quads: 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fill(list, Quads);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(Quads * 4, list.Vertices.Length);

        static void Fill(DrawList list, int quads)
        {
            list.Begin(new Rect(0, 0, 100, 100));
            for (var quad = 0; quad < quads; quad++)
            {
                var place = Matrix3x2.CreateTranslation(quad % 100, quad / 100 % 100);
                list.AddRect(place, Rect.Unit, Rect.Unit, Color.White);
            }

            // Reading the vertices is part of the measured work, so that it too must not allocate.
            _ = list.Vertices;
        }
    }

    [Fact]
    public void A_vast_tiled_ground_costs_only_the_tiles_in_view_and_leaves_no_gap()
    {
        var ground = _world.AddSprite("Ground", RecordingDevice.Square());
        (ground.DrawMode, ground.Size) = (SpriteDrawMode.Tiled, new Vector2(1001));

        var seen = RecordingDevice.Frame().Select(quad => RecordingDevice.Area(quad).Intersect(_camera.View)).ToList();

        // The view is 18 by 32. An odd ground size centres a tile on the origin, so the view's
        // edges cut through tiles and one more is needed each way.
        Assert.Equal(19 * 33, seen.Count);
        // The clipped areas add up to the whole view; a gap would make the sum smaller and an
        // overlap larger.
        Assert.Equal(18 * 32, seen.Sum(tile => tile.Width * tile.Height), 1);
    }

    [Fact]
    public void A_trail_stays_round_behind_a_fast_blade_and_runs_out_when_it_stops()
    {
        var trail = _world.AddChild("Tip", new Vector3(0, 5, 0))
            .Add(new TrailRenderer { Spread = TrailSpread.DownBlade, Lifetime = 0.2f });
        // Eight frames take 0.13 seconds, less than the lifetime, so the trail is still there when
        // it is checked.
        for (var frame = 0; frame < 8; frame++)
        {
            _world.Transform.LocalAngle = frame * 40;
            Host.Step();
        }

        // Straight pieces would cut the circle by 0.3.
        Assert.All(RecordingDevice.Frame()[3..^3], quad => Assert.Equal(5, quad[0].Position.Length(), 0.05));

        Play(0.3f);
        Assert.Empty(RecordingDevice.Frame());
    }

    /// <summary>A sprite that can be told from the others by its width.</summary>
    private static SpriteRenderer Mark(SceneObject parent, int width, int order = 0, float y = 0)
    {
        var mark = parent.AddSprite("Mark", _square, order, new Vector3(0, y, 0));
        mark.Transform.LocalScale = new Vector3(width, 1, 1);
        return mark;
    }

    /// <summary>
    /// A square is one unit wide before scaling, so a quad's width is the number given to Mark.
    /// </summary>
    private static int[] DrawnMarks() =>
        [.. RecordingDevice.Frame().Select(quad => (int)RecordingDevice.Area(quad).Width)];
}
