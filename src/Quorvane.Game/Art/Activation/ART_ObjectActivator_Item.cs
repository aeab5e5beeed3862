namespace Quorvane.Game.Art.Activation;

/// <summary>One schedule of an <see cref="ART_ObjectActivator"/>. Times are in seconds.</summary>
public sealed class ART_ObjectActivator_Item
{
    public SceneObject[] sceneObjects = [];

    /// <summary>Restarted and rewound along with the objects.</summary>
    public TweenPlayer[] tweens = [];

    /// <summary>Only the tweens with this id are touched; empty means all.</summary>
    public string tweenID = "";

    public float startDelay;

    /// <summary>The width of the random spread around the delay.</summary>
    public float randomStartDelay;

    /// <summary>How long the objects stay on; 0 is for good.</summary>
    public float lifeTime;

    public bool loop;
    public float interval;

    /// <summary>Starts whenever the activator is enabled.</summary>
    public bool autoStart = true;

    /// <summary>Switches the objects off when the activator is disabled.</summary>
    public bool disableLink;

    /// <summary>A start first undoes the one before it.</summary>
    public bool forceRestart;

    internal Routine? Activation;
    internal Routine? Expiry;

    internal void SetObjectsActive(bool active)
    {
        foreach (var target in sceneObjects)
        {
            target.SetActive(active);
        }
    }

    internal void SwitchOn()
    {
        SetObjectsActive(true);
        foreach (var player in tweens)
        {
            player.Restart(tweenID);
        }
    }

    internal void SwitchOff()
    {
        SetObjectsActive(false);
        foreach (var player in tweens)
        {
            player.Rewind(tweenID);
        }
    }
}
