namespace Quorvane.Game.Art.Activation;

/// <summary>Restarts some tweens when it is enabled and rewinds them when it is disabled.</summary>
public sealed class ART_TweenGroup : Component
{
    public TweenPlayer[] tweenAnims = [];

    protected override void OnEnabled() => Array.ForEach(tweenAnims, static player => player.Restart());

    protected override void OnDisabled() => Array.ForEach(tweenAnims, static player => player.Rewind());
}
