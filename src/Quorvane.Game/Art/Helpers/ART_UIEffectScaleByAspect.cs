namespace Quorvane.Game.Art.Helpers;

/// <summary>Gives its object the scale of UI effects. Use it only where a battle camera has already started.</summary>
public sealed class ART_UIEffectScaleByAspect : Component
{
    protected override void OnEnabled() => Transform.LocalScale = CameraRenderCustomNormalDepth._UIEffectScale;
}
