/*
 * Shares one instance; EscapeProcess returns false, so SceneManager passes the key on to the
 * current scene.
 */
namespace Quorvane.Game.UI;

public sealed class UIManager
{
    public static UIManager Instance { get; } = new();
    public void WakeUp() { }
    public bool EscapeProcess() => false;
    public void ProcessRestart() { }
}
