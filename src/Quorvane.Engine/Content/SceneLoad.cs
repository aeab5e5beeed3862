namespace Quorvane.Engine.Content;

/// <summary>A scene on its way in. It waits at <see cref="ReadyProgress"/> until its activation is allowed.</summary>
public sealed class SceneLoad(string name)
{
    public const float ReadyProgress = 0.9f;

    public string Name => name;

    public bool AllowActivation { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
