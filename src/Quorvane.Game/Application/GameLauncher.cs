namespace Quorvane.Game.Application;

/// <summary>The way in: starts the game on the current host.</summary>
public static class GameLauncher
{
    public static void Launch(Platform platform, string firstScene = nameof(SceneType.Intro))
    {
        Platform.Install(platform);
        TemplateCatalog.RegisterAll();
        SceneLoader.Load(firstScene);
    }
}
