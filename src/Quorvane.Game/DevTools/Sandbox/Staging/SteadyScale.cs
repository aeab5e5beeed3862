namespace Quorvane.Game.DevTools.Sandbox.Staging;

/// <summary>Keeps its object at one scale in the world, however its parents shrink.</summary>
internal sealed class SteadyScale(float scale) : Component
{
    protected override void OnEnabled() => OnAfterFrame();

    protected override void OnAfterFrame() =>
        Transform.LocalScale = new Vector3(scale / (Transform.Parent?.WorldScale.Y ?? 1));
}
