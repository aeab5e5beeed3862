/*
 * Records component callbacks for order checks: probes given the same diary append to one list, so
 * calls on different objects appear in the order they happened.
 */
namespace Quorvane.Engine.Tests.Objects;

/// <summary>Writes each call it gets into a shared diary, as "name.call".</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    public Action<string>? OnCall { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call)
    {
        // The entry is written before the callback runs, so OnCall finds it already in the diary.
        diary.Add($"{name}.{call}");
        OnCall?.Invoke(call);
    }
}
