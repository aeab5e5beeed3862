namespace Quorvane.Game.Battle.Labels;

/// <summary>The name under a hero's feet, in the modes where several heroes meet.</summary>
[PrefabPath("Game")]
public sealed class PlayerName : Component, ISelfBuilt
{
    private const float UnitsPerSize = 0.1f;
    private const float DefaultSize = 14;

    private WorldText _displayName = null!;

    public static Color AllyColor { get; } = new(0, 1, 1);

    /// <summary>The place that keeps a label readable where it overlaps others.</summary>
    public static Vector3 InFrontOfOthers { get; } = new(0, 0, -21);

    /// <summary>Pure red is too dark for the usual outline of ink, and gets a light one.</summary>
    public static Color OutlineFor(Color color) => color == Color.Red ? Palette.Cream : Palette.Ink;

    public void BuildTemplate()
    {
        SetPosition(new Vector3(0, 0, -20));
        _displayName = SceneObject.AddChild("Text", new Vector3(0, -3.8f, 0))
            .Add(new WorldText { ReadsTags = false, OutlineColor = Palette.Ink, SortingOrder = DrawOrder.Labels });
        SetSize(DefaultSize);
    }

    public void SetPosition(Vector3 position) => Transform.LocalPosition = position;

    public void SetDisplayName(string name) => _displayName.Text = name;

    public void SetColor(Color color) => (_displayName.Color, _displayName.OutlineColor) = (color, OutlineFor(color));

    public void SetColor(string htmlColor) => SetColor(Utility.HtmlColor(htmlColor));

    public void SetSize(float size) => _displayName.FontSize = size * UnitsPerSize;
}
