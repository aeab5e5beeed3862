namespace Quorvane.Game.Seeds;

public sealed class SeedStage : DestroyableSingleton<SeedStage>
{
    public Camera SeedCamera => CameraController.Instance.Camera;
    public void Initialize() => SceneObject.Add<SeedManager>();
    public void ShowDead() { }
}
