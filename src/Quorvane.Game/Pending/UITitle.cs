/*
 * Shares one title UI instance, which SceneTitle activates when it starts.
 */
namespace Quorvane.Game.UI;

public sealed class UITitle
{
    public static UITitle Instance { get; } = new();
    public void SetActive(bool active) { }
}
