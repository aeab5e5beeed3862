namespace Quorvane.Game.UI;

public sealed partial class UIManager : ISelfBuilt
{
    /// <summary>As in the battle, so that a fighter or an effect shown in a popup has its usual size.</summary>
    public const float PixelsPerUnit = 16;

    /// <summary>Over the world screen, for a dragged seed and the buttons' effects, and under all other UI.</summary>
    public const int BoardCameraOrder = WorldCameraOrder + 1;

    private const float GridHeight = 1280;
    private const int WorldCameraOrder = 100;

    public void BuildTemplate()
    {
        WorldCanvas = AddCanvas("World", WorldCameraOrder);
        Canvas = AddCanvas("Main", BoardCameraOrder + 1);
        CanvasPopup = AddCanvas("Popup", BoardCameraOrder + 2);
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
