/*
 * Registers a builder for each menu scene under the scene folder's path. A builder makes the main
 * camera first, since the scene's component takes it in its constructor, and then adds that
 * component to the root.
 */
namespace Quorvane.Game.Templates;

/// <summary>The scenes that show only interface: a root, and a camera to clear the screen.</summary>
public sealed class MenuScenes : ITemplateSet
{
    private static readonly Color _backdrop = Color.Hex(0x1c1029);

    public void Register()
    {
        Register(SceneType.Intro, camera => new SceneIntro(camera));
        Register(SceneType.Title, camera => new SceneTitle(camera));
        Register(SceneType.Restart, camera => new SceneRestart(camera));
        // Loading reuses the restart scene's class and passes its own scene type.
        Register(SceneType.Loading, camera => new SceneRestart(camera, SceneType.Loading));
    }

    private static void Register(SceneType scene, Func<Camera, SceneBase> makeRoot) =>
        TemplateRegistry.Register($"{SceneLoader.Folder}/{scene}", root =>
            root.Add(makeRoot(root.AddChild("Camera").Add(new Camera { IsMain = true, Background = _backdrop }))));
}
