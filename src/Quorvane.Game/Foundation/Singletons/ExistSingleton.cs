namespace Quorvane.Game.Foundation.Singletons;

/// <summary>A component that someone else must have placed. Of two, the first stays registered.</summary>
public abstract class ExistSingleton<T> : ComponentSingleton<T> where T : ExistSingleton<T>
{
    public static T Instance =>
        InstanceSlot<T>.Find() ?? throw new InvalidOperationException($"{typeof(T).Name} does not exist.");

    protected override void OnCreated()
    {
        if (!HasInstance)
        {
            base.OnCreated();
        }
    }
}
