namespace Quorvane.Game.Foundation.Singletons;

/// <summary>A component that registers itself while it lives. The kinds differ in how they find or make it.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>
{
    /// <summary>Whether an instance is registered and live. Never makes one.</summary>
    public static bool HasInstance => InstanceSlot<T>.Live is not null;

    public static void ForceDestroy() => InstanceSlot<T>.ForceDestroy();

    /// <summary>Does nothing: asking for the instance to call this on is what brings it into being.</summary>
    public void WakeUp()
    {
    }

    protected override void OnCreated() => InstanceSlot<T>.Register(this);

    protected override void OnDestroyed() => InstanceSlot<T>.Clear();
}
