namespace Quorvane.Game.UI;

/// <summary>The sets and props of the shows.</summary>
public static class RevealArt
{
    private const string Atlas = "Reveals";

    public static Sprite Named(string name) => Assets.Sprite(Atlas, name);

    /// <summary>A backdrop of the size of the screen.</summary>
    public static Sprite Sky(string name) => Named($"{name}Sky");
}
