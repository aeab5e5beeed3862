namespace Quorvane.Game.Art.Activation;

/// <summary>Restarts, across several objects, the tweens that share an id.</summary>
public sealed class ART_TweenGroupIDPlayer : Component
{
    public TweenPlayer[] tweenAnims = [];
    public string[] tweenIDs = [];

    public void PlayByID(int i)
    {
        foreach (var player in tweenAnims)
        {
            player.Restart(tweenIDs[i]);
        }
    }
}
