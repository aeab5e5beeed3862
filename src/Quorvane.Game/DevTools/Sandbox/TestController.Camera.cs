namespace Quorvane.Game.DevTools.Sandbox;

public sealed partial class TestController
{
    /// <summary>Half the height of the view when a stage begins.</summary>
    public const float RestingSize = 20;

    /// <summary>When, in a stage change, the camera is furthest out.</summary>
    public const float WidestAt = 1.16f;

    private const float ClosestSize = 10;
    private const float WidestSize = 25;
    private const float ClosestAt = 0.83f;
    private const float SettledAt = 2;
    private const float LevelZoom = 1.05f;
    private const float LevelZoomTime = 0.5f;

    public required Animator cameraAnim;
    public required Camera cam;
    public bool followCam;

    /// <summary>The rig that carries the camera.</summary>
    public required Transform cameraController;

    /// <summary>The border of the view, scaled with the camera.</summary>
    public required Transform stageWall;

    public void DoCameraZoomOut() => StartRoutine(CameraZoomOut(LevelZoom, LevelZoomTime));

    // Late, so that the hero stays in the middle while a routine rescales the world.
    protected override void OnAfterFrame()
    {
        if (followCam)
        {
            cameraController.Position = _player.Transform.Position;
        }
    }

    private IEnumerator CameraZoomOut(float zoom, float duration)
    {
        yield return Zoom(cam.HalfHeight, cam.HalfHeight * zoom, duration);
        stageWall.LocalScale *= zoom;
    }

    private IEnumerator StageChangeCameraZoom()
    {
        yield return Zoom(cam.HalfHeight, ClosestSize, ClosestAt);
        yield return Zoom(ClosestSize, WidestSize, WidestAt - ClosestAt);
        yield return Zoom(WidestSize, RestingSize, SettledAt - WidestAt);
        stageWall.LocalScale = new Vector3(RestingSize, RestingSize, 1);
    }

    private IEnumerator Zoom(float from, float to, float duration)
    {
        for (var time = 0f; time < duration;)
        {
            time += Clock.Delta;
            cam.HalfHeight = Scalar.Lerp(from, to, time / duration);
            yield return null;
        }
    }
}
