namespace Quorvane.Game.DevTools.TestMode;

/// <summary>Puts a component on the battle camera for as long as the hero stands on its trigger.</summary>
internal sealed class LensPad(Func<Camera, Component> makeLens) : Component, ITriggerListener
{
    private Component? _lens;
    private int _collidersInside;

    private static Camera Camera => CameraController.Instance.Camera;

    public void OnTriggerEnter(Collider other)
    {
        if (++_collidersInside == 1)
        {
            _lens = Camera.SceneObject.Add(makeLens(Camera));
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (--_collidersInside == 0)
        {
            _lens?.RemoveNow();
            Camera.ReplacementShader = null;
        }
    }
}
