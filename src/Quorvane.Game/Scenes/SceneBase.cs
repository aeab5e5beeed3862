namespace Quorvane.Game.Scenes;

/// <summary>The one component on every scene's root. The first of them to be created starts the application.</summary>
public abstract class SceneBase(SceneType sceneType, Camera camera) : Component
{
    public SceneType SceneType => sceneType;

    /// <summary>The scene's main camera.</summary>
    public Camera Camera => camera;

    public SceneArgument? Argument { get; private set; }

    public void SetArgument(SceneArgument? argument) => Argument = argument;

    /// <summary>The back key, when no popup takes it.</summary>
    public virtual void EscapeProcess()
    {
    }

    protected override void OnCreated() => SceneManager.Instance.SetCurrentScene(this);
}
