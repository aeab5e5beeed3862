/*
 * Accepts an argument for the scene, which may be null, and keeps nothing of it.
 */
namespace Quorvane.Game.Modes;

public sealed class GameManager : DestroyableSingleton<GameManager>
{
    public void SetSceneGameArgument(SceneGameArgument? argument) { }
}
