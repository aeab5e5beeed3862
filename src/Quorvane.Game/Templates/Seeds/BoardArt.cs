namespace Quorvane.Game.Templates.Seeds;

/// <summary>The pictures, colours and small parts that the board's templates share.</summary>
internal static class BoardArt
{
    /// <summary>The board is drawn at 50 grid pixels a unit, so the whole screen is this large.</summary>
    public static Vector2 ScreenSize => new(14.4f, 25.6f);

    public static Vector2 AreaSize => new(ScreenSize.X, 8);

    /// <summary>From the middle of an area to the middle of the screen, where the camera is.</summary>
    public static float CameraHeight => (ScreenSize.Y - AreaSize.Y) / 2;

    public static Gradient Rainbow { get; } =
        Gradient.Of(Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Violet, Palette.Gem);

    public static Sprite Sprite(string name) => Assets.Sprite("Seeds", name);

    public static Sprite Icon(string name) => Assets.Sprite("UI", name);

    /// <summary>The colour of a plain seed of that grade, and of a weapon with as many stars.</summary>
    public static Color RankColor(int rank) => rank switch
    {
        1 => Color.Hex(0xc9b3a0),
        2 => Palette.Green,
        3 => Palette.Blue,
        4 => Palette.Violet,
        _ => Palette.Gold,
    };

    public static SpriteRenderer AddSheet(this SceneObject parent, string name, Vector2 size, Color color, int order)
    {
        var sheet = parent.AddSprite(name, Sprite("BoardSheet"), order);
        (sheet.DrawMode, sheet.Size, sheet.Color) = (SpriteDrawMode.Sliced, size, color);
        return sheet;
    }
}
