/*
 * Accepts the request to unload idle clips that SceneManager makes after each scene load.
 */
namespace Quorvane.Game.Sound;

public sealed class SoundManager : ExistSingleton<SoundManager>
{
    public void UnloadNotPlayingClip() { }
}
