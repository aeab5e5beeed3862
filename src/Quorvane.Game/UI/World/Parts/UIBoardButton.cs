namespace Quorvane.Game.UI;

/// <summary>One of the two big buttons over the board. It shows the stones there are to spend in its area.</summary>
public sealed class UIBoardButton : UIElement
{
    private static readonly Color _noRoom = new(0.5f, 0.5f, 0.5f);

    private UINumberText _count = null!;
    private Image _inView = null!;

    public UIButton Button { get; private set; } = null!;

    public UIHighlight Highlight { get; private set; } = null!;

    /// <param name="stone">An icon before the count, where the stone is not the button's own picture.</param>
    public static UIBoardButton Build(UIKit ui, string name, ButtonTone tone, string icon, string? stone = null)
    {
        var part = new UIBoardButton { _count = ui.Number(FontSize.Large) };
        var stones = stone is null ? ui.Row(part._count) : ui.Amount(stone, part._count, iconSize: 30).Spacing(0);
        part.Button = ui.Button(tone, ui.Icon(icon, 70).At(Anchor.Top, 0, -5), stones.Box(4, 62, 110, 40))
            .Fill().MinSize(0, 0).WithSound("").Repeating().Named(name);
        return ui.Group(
            part._inView = ui.Frame(Palette.Cream).Fill(-3).FadingIn().Hidden(),
            part.Button,
            part.Highlight = ui.Part<UIHighlight>().Hidden()).SceneObject.Add(part);
    }

    /// <param name="isInView">Whether the board shows this button's area, so that a press spends a stone.</param>
    public void Show(int stones, bool isFull, bool isInView)
    {
        _count.SceneObject.Parent!.SetActiveEx(stones > 0);
        _count.SetNumber(stones);
        _count.color = isFull ? _noRoom : Color.White;
        _inView.SceneObject.SetActiveEx(isInView);
    }
}
