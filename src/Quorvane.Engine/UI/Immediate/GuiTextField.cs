namespace Quorvane.Engine.UI.Immediate;

/// <summary>A line of input. When it is too long for its well, it scrolls to keep the caret in view.</summary>
internal sealed class GuiTextField : GuiControl
{
    private static readonly Vector2 _caretSize = new(10, 36);

    private string _given = "";

    public TextField Field { get; private set; } = null!;

    public override void Build(GuiSkin skin)
    {
        AddPlate(skin.Well);
        var view = AddFilling(Rect, Padding);
        view.SceneObject.Add<ClipMask>();
        var line = view.SceneObject.AddChild("Line").Add(new UIRect { HugsHeight = true });
        line.AnchorMin = line.AnchorMax = line.Handle = Anchor.Left;
        AddLabel(line, skin, TextAlignment.Left);

        var end = line.SceneObject.AddChild("Caret").Add(new UIRect { Extent = _caretSize, IsFloating = true });
        (end.AnchorMin, end.AnchorMax, end.Handle) = (Anchor.Right, Anchor.Right, Anchor.Center);
        var caret = end.SceneObject.Add(new Label { Text = "|", Color = skin.Accent });
        Field = SceneObject.Add(new TextField(Label, placeholder: null, caret));
    }

    public string Edit(string text, int maxLength)
    {
        Field.MaxLength = maxLength;
        if (text != _given)
        {
            // The caller changed the text a frame ago; what was typed since belongs after the new text.
            var typed = Field.Text.StartsWith(_given, StringComparison.Ordinal) ? Field.Text[_given.Length..] : "";
            Field.Text = text + typed;
        }

        Label.Rect.Width = Label.PreferredWidth();

        // Scrolled no further than it takes to show the caret, and never so far that the well has room to spare.
        var room = Rect.Width - 2 * Padding - _caretSize.X;
        var caret = Label.Style.CaretX(Label.Rect.Area, Field.CaretIndex) - Label.Rect.Area.X;
        var least = MathF.Max(-caret, MathF.Min(room - Label.Rect.Width, 0));
        var x = MathF.Min(MathF.Max(Label.Rect.Position.X, least), MathF.Min(room - caret, 0));
        Label.Rect.Position = new Vector2(x, 0);
        return _given = Field.Text;
    }
}
