/*
 * Collects the colliders once when the effect is built, then switches them on at each play and off
 * when the fade-out begins. Contacts go to the listeners, which are dropped when the effect is
 * hidden, so a pooled effect's next user must add its own.
 */
namespace Quorvane.Game.Battle.Effects;

/// <summary>Tells the effect's user what its colliders touch, until the effect starts to fade out.</summary>
public sealed class EffectTrigger : EffectAddon, ITriggerListener
{
    private List<Collider> _colliders = [];
    private Action<Collider>? _callback;

    public void AddEnterListener(Action<Collider> listener) => _callback += listener;

    public void ClearListener() => _callback = null;

    public void OnTriggerEnter(Collider other) => _callback?.Invoke(other);

    public override void OnCreate() => _colliders = StrikingBody.AddTo(SceneObject);

    public override void OnActive() => _colliders.ForEach(static collider => collider.Enabled = true);

    public override void OnSmoothStart() => _colliders.ForEach(static collider => collider.Enabled = false);

    public override void OnDeActive() => ClearListener();
}
