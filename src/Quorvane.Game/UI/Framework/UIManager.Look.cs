namespace Quorvane.Game.UI;

public sealed partial class UIManager : ISelfBuilt
{
    /// <summary>As in the battle, so that a fighter or an effect shown in a popup has its usual size.</summary>
    public const float PixelsPerUnit = 16;

    private const float GridHeight = 1280;
    private const int FirstCameraOrder = 100;

    public void BuildTemplate()
    {
        WorldCanvas = AddCanvas("World", FirstCameraOrder);
        Canvas = AddCanvas("Main", FirstCameraOrder + 1);
        CanvasPopup = AddCanvas("Popup", FirstCameraOrder + 2);
        Camera.UsesVolumes = true;
    }

    private Canvas AddCanvas(string name, int cameraOrder)
    {
        var canvas = SceneObject.AddChild($"{name} canvas").Add<Canvas>();
        canvas.SceneObject.Add<FitCanvasScaler>();
        canvas.Camera = SceneObject.AddChild($"{name} camera", -Vector3.UnitZ * canvas.PlaneDistance).Add(new Camera
        {
            HalfHeight = GridHeight / 2 / PixelsPerUnit,
            Order = cameraOrder,
            Root = canvas.Transform,
        });
        return canvas;
    }
}
