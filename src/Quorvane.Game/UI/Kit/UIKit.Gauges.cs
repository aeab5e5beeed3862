namespace Quorvane.Game.UI;

public sealed partial class UIKit
{
    private const float BarHeight = 28;
    private const float BarRim = 4;

    /// <summary>A bar as wide as its parent. Add <c>Blocking()</c> to let the player drag it.</summary>
    public Slider Bar(BarTone tone, float height = BarHeight)
    {
        var fill = BarFill(tone);
        return Track(height, fill).SceneObject.Add(new Slider { Fill = fill.Rect });
    }

    /// <summary>A health bar with a pale second one that trails after it.</summary>
    public UITrailingBar TrailingBar(BarTone tone, float height = BarHeight, bool keepsSliver = false)
    {
        var (back, front) = (BarFill(BarTone.Cream), BarFill(tone));
        var trail = back.SceneObject.Add(new Slider { Fill = back.Rect });
        var bar = front.SceneObject.Add(new Slider { Fill = front.Rect });
        return Track(height, back, front).SceneObject.Add(new UITrailingBar(bar, trail, keepsSliver));
    }

    /// <summary>A bar that follows the fill amount of an image.</summary>
    public Image ImageBar(BarTone tone, out Image fill, float height = BarHeight) =>
        Track(height, fill = FilledImage(tone));

    /// <summary>The fill of an <see cref="ImageBar"/> alone.</summary>
    public Image FilledImage(BarTone tone)
    {
        var fill = BarFill(tone);
        fill.SceneObject.Add(new UISlicedFilled(UISlicedFilled.FillOrigin.Left));
        return fill;
    }

    /// <summary>A recycling list in a well. See <see cref="RecyclingListView.UseRows"/>.</summary>
    public RecyclingListViewVertical List(float height) => Scrolling(new RecyclingListViewVertical(), height, Column());

    /// <summary>A recycling list whose rows are the lines of a grid.</summary>
    public RecyclingListViewVertical List(float height, int columns, float cellWidth, float cellHeight)
    {
        var grid = Grid(columns, cellWidth, cellHeight);
        grid.AlignsLastRow = false;
        return Scrolling(new RecyclingListViewVertical(), height, grid);
    }

    /// <summary>A short column that scrolls in a well, all of it built at once.</summary>
    public ScrollView Scroll(float height, params ReadOnlySpan<Component> children) =>
        Scrolling(new ScrollView(), height, Column(children));

    private Image BarFill(BarTone tone) => Sliced($"Kit_Fill{tone}").Fill();

    private Image Track(float height, params ReadOnlySpan<Component> fills) =>
        Sliced("Kit_Track").Height(height).With(Group(fills).Fill(MathF.Min(BarRim, height / 5))).Named(nameof(Bar));

    private T Scrolling<T>(T view, float height, Layout content) where T : ScrollView
    {
        view.Content = content.At(Anchor.Top).Wide().Padding(12, 8, 12, 8).Spacing(8).Rect;
        view.Thumb = Rounded(Palette.Muted.WithAlpha(0.55f)).Fill().Rect;

        // The mask lies just inside the well, so that rows slide under its rim.
        var window = Group(content).Fill().Clipped(new Insets(0, 4));
        var grip = HitArea().At(Anchor.Center).Width(20).Tall();
        var rail = Group(view.Thumb, grip).At(Anchor.Right, -3).Width(6).Tall(14);
        rail.SceneObject.Add(new Scrollbar(view));
        return Sliced("Kit_Well").Height(height).Blocking().With(window, rail).Named("List").SceneObject.Add(view);
    }
}
