namespace Quorvane.Game.UI;

public sealed partial class UIKit
{
    private const float FieldHeight = 76;
    private const float CounterHeight = 40;

    /// <summary>A text of the text table, which follows the language.</summary>
    public UILocalize Text(string key = "", float size = FontSize.Body, Color? color = null)
    {
        var text = Label("", size, color).Named(key).SceneObject.Add<UILocalize>();
        text.SetKey(key);
        return text;
    }

    /// <summary>One of several texts of the text table, drawn at random.</summary>
    public UILocalizeRandom RandomText(string[] keys, float size = FontSize.Body, Color? color = null)
    {
        var text = Label("", size, color).SceneObject.Add<UILocalizeRandom>();
        text.SetKey(keys);
        return text;
    }

    /// <summary>A text that the code sets.</summary>
    public Label Label(string text = "", float size = FontSize.Body, Color? color = null)
    {
        var label = New(nameof(Label), new Label { Text = text, Color = color ?? Color.White });
        label.Style.FontSize = size;
        label.Style.MinFontSize = FontSize.Tiny;
        label.Style.OutlineColor = Palette.Ink;
        return label;
    }

    /// <summary>One line that shows another player's name exactly as it is, tags and all.</summary>
    public Label PlayerName(float size = FontSize.Body, Color? color = null)
    {
        var label = Label("", size, color).OneLine().Named(nameof(PlayerName));
        label.Style.ReadsTags = false;
        return label;
    }

    /// <param name="format">A composite format such as "x{0}".</param>
    public UINumberText Number(float size = FontSize.Body, Color? color = null, string format = "{0:N0}")
    {
        var number = Label("", size, color).OneLine().Named(nameof(Number)).SceneObject.Add<UINumberText>();
        number.SetFormat(format);
        return number;
    }

    /// <summary>An icon with something after it, usually a number: a price or a reward.</summary>
    public StackLayout Amount(string icon, Component amount, float iconSize = 40) =>
        Row(Icon(icon, iconSize), amount).Spacing(4).Hug();

    /// <summary>A currency on a dark pill, its icon over the left end.</summary>
    public Image Counter(string icon, out UINumberText amount, float width = 156) =>
        Shade(amount = Number(24).Wide().Aligned(TextAlignment.Right), Icon(icon, 54).At(Anchor.Left, -12, 1))
            .Size(width, CounterHeight).Padding(44, 0, 14, 0).Named(icon);

    /// <param name="placeholder">The key of the hint that shows while it is empty.</param>
    public TextField TextField(string placeholder = "", int maxLength = 32)
    {
        var typed = PlayerName(FontSize.Large, Palette.Cream);
        var hint = Text(placeholder, FontSize.Body, Palette.Muted.WithAlpha(0.6f)).Fill(16, 8);
        // Back over the gap that the row leaves, so that between two letters the caret stands in the space between them.
        var caret = Solid(Palette.Gold).Size(4, 38).Nudged(-4, 0);
        var well = Well(hint, typed, caret).AsRow().Spacing(3).Height(FieldHeight).Blocking().Named(nameof(TextField));
        return well.SceneObject.Add(new TextField(typed, hint.Label, caret) { MaxLength = maxLength });
    }
}
