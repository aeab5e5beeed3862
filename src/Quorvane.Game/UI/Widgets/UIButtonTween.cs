namespace Quorvane.Game.UI;

/// <summary>Restarts the tweens on its object when its button is clicked.</summary>
public sealed class UIButtonTween : Component
{
    protected override void OnCreated()
    {
        var tweenAnimation = SceneObject.Require<TweenPlayer>();
        SceneObject.Require<Button>().Clicked += () => tweenAnimation.Restart();
    }
}
