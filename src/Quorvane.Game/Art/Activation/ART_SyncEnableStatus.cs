namespace Quorvane.Game.Art.Activation;

/// <summary>Keeps other objects' switches the same as its own object's.</summary>
public sealed class ART_SyncEnableStatus : Component
{
    public SceneObject[] sceneObjects = [];

    protected override void OnCreated() => Sync();

    protected override void OnEnabled() => Sync();

    protected override void OnDisabled() => Sync();

    private void Sync()
    {
        foreach (var target in sceneObjects)
        {
            target.SetActive(SceneObject.IsActive);
        }
    }
}
