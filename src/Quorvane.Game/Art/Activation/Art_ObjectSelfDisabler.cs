namespace Quorvane.Game.Art.Activation;

/// <summary>Switches an object off some time after being enabled, or as soon as it is disabled.</summary>
public sealed class Art_ObjectSelfDisabler : Component
{
    /// <summary>Its own object when unset.</summary>
    public SceneObject targetObject = null!;
    public float lifeTime;
    public bool _realTime;

    /// <summary>Also destroys its own object when disabled.</summary>
    public bool destroy;

    protected override void OnCreated() => targetObject ??= SceneObject;

    protected override void OnEnabled() => StartRoutine(Expire());

    protected override void OnDisabled()
    {
        targetObject.SetActive(false);
        if (destroy)
        {
            SceneObject.Destroy();
        }
    }

    private IEnumerator Expire()
    {
        yield return _realTime ? Wait.UnscaledSeconds(lifeTime) : WaitSecondPool.Get(lifeTime);
        targetObject.SetActive(false);
    }
}
