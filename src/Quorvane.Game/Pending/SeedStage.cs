/*
 * Adds the SeedManager to its own scene object on Initialize, so SeedManager.Instance should be
 * used only after that.
 */
namespace Quorvane.Game.Seeds;

public sealed class SeedStage : DestroyableSingleton<SeedStage>
{
    public Camera SeedCamera => CameraController.Instance.Camera;
    public void Initialize() => SceneObject.Add<SeedManager>();
    public void ShowDead() { }
    public enum Space { None, Seed, Smith }
    public Space SpaceValue => Space.Seed;
}
