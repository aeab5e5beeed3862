namespace Quorvane.Game.UI;

/// <summary>The pictures of the reward tracks and of the popups from which the other modes are entered.</summary>
public static class LobbyArt
{
    private const string Atlas = "Lobby";

    public static Sprite Sprite(string name) => Assets.Sprite(Atlas, name);

    /// <summary>One of the pictures, at its own size.</summary>
    public static Image Lobby(this UIKit ui, string name) => ui.Picture(Sprite(name));
}
